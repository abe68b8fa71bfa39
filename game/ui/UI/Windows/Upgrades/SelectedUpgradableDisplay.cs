using Game.Core.World;
using Game.Core.World.Improved;
using Game.UI.Buttons;
using Vesk.Common;
using Vesk.Common.Upgrade;
using Vesk.Engine;
using Vesk.Engine.UI;
using Vesk.Localization.Localized;
using Vesk.Switches.Common;

namespace Game.UI.Windows.Upgrades;

/// <summary>The body of the card that shows the picked thing and sells its next level.</summary>
public abstract class SelectedUpgradableDisplay(SelectedUpgradableParts parts) : Component
{
    private Level? _level;

    /// <summary>Raised when the thing shown gains a level, not when another is shown.</summary>
    public event Action? Raised;

    public void Init(ICondition upgradeCondition) => parts.UpgradeButton.Init(GameCurrency.Instance.Money, upgradeCondition);

    public void Disable()
    {
        _level?.ValueChanged -= OnLevelRaised;
        _level = null;
    }

    protected void Show(string nameKey, string descriptionKey, Picture picture, LevelUpgradable upgradable)
    {
        Disable();
        parts.Name.SetValue(nameKey);
        parts.Description.SetValue(descriptionKey);
        parts.Icon.Picture = picture;
        parts.UpgradeButton.Set(upgradable);
        _level = upgradable.Level;
        _level.ValueChanged += OnLevelRaised;
        OnLevelValueChanged(_level.Value);
    }

    private void OnLevelRaised(int level)
    {
        OnLevelValueChanged(level);
        Raised?.Invoke();
    }

    private void OnLevelValueChanged(int level)
    {
        parts.LevelDisplay.SetValue($"{level}", $"{_level?.MaxValue.Value}");
        parts.UnblockSwitch.SetState(level == 0);
        parts.MaxLevelSwitch.SetState(_level?.IsMax() == true);
    }
}

/// <summary>What the card is drawn with.</summary>
/// <param name="LevelDisplay">Is given the level and the highest level.</param>
/// <param name="UnblockSwitch">On until the first level is bought.</param>
public sealed record SelectedUpgradableParts(
    Image Icon,
    Localized Name,
    Localized Description,
    FormattedLocalizedTmp LevelDisplay,
    Switch UnblockSwitch,
    Switch MaxLevelSwitch,
    ImprovedUpgradeButton UpgradeButton);
