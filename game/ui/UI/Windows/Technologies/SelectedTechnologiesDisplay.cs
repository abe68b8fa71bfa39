/*
 * Shows the technology last given to Set and sells its next level for gems or technology points.
 * Init sets up both buttons once, and their handlers act on the technology held at the time of
 * purchase. OnEnabled follows its price and level, so a bought level leads back to Paint. The
 * description is put together there from three formatted values, whose keys are set in Init and
 * Set.
 */
using Game.Core.World;
using Game.Core.World.Progression;
using Game.Data;
using Vesk.Engine;
using Vesk.Engine.UI;
using Vesk.Localization;
using Vesk.Localization.Localized;
using Vesk.Purchased;
using Vesk.Switches.Common;
using Vesk.Time;

namespace Game.UI.Windows.Technologies;

/// <summary>What the selected technology does, and the two ways to pay for its next level.</summary>
public sealed class SelectedTechnologiesDisplay(
    Image icon,
    Localized nameDisplay,
    Text descriptionDisplay,
    Switch maxLevelSwitch,
    IntBuyButton gemsButton,
    DoubleBuyButton techonologyButton) : Component, ITextKeys
{
    private const string LevelKey = "level.x";
    private const string BonusPerLevelKey = "bonus.per.level.x";

    private readonly FormattedLocalizedValue _bonusValue = new();
    private readonly FormattedLocalizedValue _levelValue = new();
    private readonly FormattedLocalizedValue _bonusPerLevelValue = new();
    private RelatedElementState? _technology;

    public IEnumerable<string> TextKeys => [LevelKey, BonusPerLevelKey];

    public void Init(ProgressTreeState tree)
    {
        _levelValue.SetKey(LevelKey);
        _bonusPerLevelValue.SetKey(BonusPerLevelKey);
        // The gem price belongs to the whole tree and is set once here, while the price in points
        // follows the selected technology in OnEnabled.
        gemsButton.SetCurrency(GameCurrency.Instance.Gems).SetPrice(tree.HardCurrencyPrice);
        gemsButton.Purchased += () =>
        {
            // Buying with gems raises the tree's own gem level as well as the technology; buying
            // with points raises the technology alone.
            tree.HardCurrencyLevel.Upgrade(1);
            Research();
        };
        techonologyButton.SetCurrency(GameCurrency.Instance.TechnologyPoints).Purchased += Research;
    }

    public void Set(RelatedElementState state)
    {
        // Stored before FollowAfresh, as OnEnabled takes the technology to follow from this field.
        _technology = state;
        icon.Picture = IconPicture.Named(state.Config.Icon);
        nameDisplay.SetValue(state.Config.Name);
        _bonusValue.SetKey(state.Config.Description);
        FollowAfresh();
    }

    protected override void OnEnabled()
    {
        if (_technology is { } technology)
        {
            Follow(technology.UpgradePrice, techonologyButton.SetPrice);
            Follow(technology.Level, _ => Paint(technology));
        }
    }

    private void Research() => _technology?.Level.Upgrade(1);

    private void Paint(RelatedElementState technology)
    {
        var (level, bonus, step) = (technology.Level, technology.Bonus.Value, technology.Config.IncreaseBonus);
        maxLevelSwitch.SetState(level.IsMax());

        // A button takes its price before anyone is asked, so none is left to press at the last level.
        gemsButton.Object.SetActive(!level.IsMax());
        techonologyButton.Object.SetActive(!level.IsMax());

        // The offline time bonus is a duration and is written in minutes; other bonuses are
        // written as percentages.
        var isTime = technology.Config.BonusType == BonusType.OfflineEaringsTimeSeconds;
        _bonusValue.SetValue(isTime ? TimeConvertor.ToString(bonus, TimeFormat.MinutesWithText) : Figures.Percent(bonus));
        _bonusPerLevelValue.SetValue(
            isTime ? TimeConvertor.ToString(step, TimeFormat.MinutesWithText) : $"{Figures.Percent(step)}%");
        // Level 3 of 10 reads 3/10.
        _levelValue.SetValue($"{level.Value}/{level.MaxValue.Value}");
        descriptionDisplay.Value = $"{_bonusValue.Value}\n\n{_levelValue.Value}\n{_bonusPerLevelValue.Value}";
    }
}
