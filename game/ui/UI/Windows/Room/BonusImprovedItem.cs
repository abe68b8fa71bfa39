/*
 * Shows one bonus with its price and prestige requirement, and wires the button to the purchase
 * while the bonus is unsold. Init runs once and builds the condition; Set then loads a bonus and
 * activates the row, which must be inactive beforehand for OnEnabled to run on the new state.
 */
using Game.Core.World;
using Game.Core.World.Rooms;
using Vesk.Common.Values;
using Vesk.Engine;
using Vesk.Localization.Localized;
using Vesk.Purchased.Condition;
using Vesk.Switches.Common;

namespace Game.UI.Windows.Room;

/// <summary>Sells one bonus, once its room's own prestige is high enough.</summary>
public sealed class BonusImprovedItem(
    IconHeading heading,
    Localized bonusDisplay,
    Localized prestigeDisplay,
    Switch prestigeCorrectSwitch,
    Switch purchaseSwitch,
    ConditionDoubleBuyButton buyButton) : Component
{
    /// <summary>
    /// A copy of the room's prestige. The condition is tied to it once in Init, so the row can pass
    /// from room to room without a new condition.
    /// </summary>
    private readonly IntValue _currentPrestige = new(0);
    private TargetIntValueCondition? _prestigeCondition;
    private BonusImprovedState? _improvedState;
    private ImprovedProgress? _improvedProgress;

    public void Init()
    {
        _prestigeCondition = new TargetIntValueCondition(_currentPrestige, 0);
        buyButton.SetCurrency(GameCurrency.Instance.Money);
        var condition = _prestigeCondition;
        // The target is read when the message is asked for, so it is the one from the latest Set.
        buyButton.AddCondition(condition, () => new("unmet.room_prestige", $"{condition.Target}"));
    }

    public void Set(BonusImprovedState state, ImprovedProgress progress)
    {
        (_improvedState, _improvedProgress) = (state, progress);
        _prestigeCondition?.SetTarget(state.Config.RequiredPrestige);
        heading.Set(state.Config.Name, state.Config.Icon);
        // The bonus is a fraction: 0.25 is shown as 25. G15 hides rounding noise, such as
        // 7.000000000000001 for 0.07 * 100.
        bonusDisplay.SetValue($"{state.Config.Bonus * 100:G15}");
        buyButton.SetPrice(state.Config.OpenPrice);
        // Comes last, because OnEnabled reads the fields set above.
        Object.SetActive(true);
    }

    protected override void OnEnabled()
    {
        purchaseSwitch.SetState(_improvedState?.IsPurchased == true);
        // A sold bonus gets only its switch set; neither prestige nor button is wired for it.
        if (_improvedState is not { IsPurchased: false } state)
        {
            return;
        }

        Follow(_improvedProgress?.Current, current => ShowPrestige(current, state.Config.RequiredPrestige));
        state.Purchased += FollowAfresh;
        buyButton.Purchased += state.Purchase;
        UntilDisabled(() =>
        {
            state.Purchased -= FollowAfresh;
            buyButton.Purchased -= state.Purchase;
        });
    }

    private void ShowPrestige(int current, int required)
    {
        _currentPrestige.Set(current);
        prestigeDisplay.SetValue($"{current}/{required}");
        prestigeCorrectSwitch.SetState(current >= required);
    }
}
