/*
 * Shows an item's heading, its bonus with the gain of the next level, and its energy and water
 * lines. Set passes the item to both cost lines, stores it and calls FollowAfresh. OnEnabled looks
 * up the metric for the item's bonus type and follows the bonus, with Describe turning each value
 * into text.
 */
using Game.Core.World.Improved;
using Game.Core.World.Improved.Data;
using Game.UI.Windows.Upgrades;
using Vesk.Engine;
using Vesk.Engine.UI;
using Vesk.ScientificNotation;
using Vesk.Time;

namespace Game.UI.Windows.Room;

/// <summary>What an item yields and uses, and what its next level adds.</summary>
public sealed class ImprovementStateDisplay(
    IconHeading header,
    Text bonusDisplay,
    ImprovedEnergyCostsDisplay energyCostsDisplay,
    ImprovedWaterCostsDisplay waterCostsDisplay,
    ImprovedMetricConfig metricConfig) : Component
{
    private const int Percent = 100;

    private ImprovedState? _improvedState;

    public void Set(ImprovedState state)
    {
        energyCostsDisplay.Set(state);
        waterCostsDisplay.Set(state);
        _improvedState = state;
        FollowAfresh();
    }

    protected override void OnEnabled()
    {
        if (_improvedState is not { } state)
        {
            return;
        }

        var metric = metricConfig.Get(state.Config.BonusType);
        header.Set(metric.HeadName, metric.Icon);
        Follow(state.Bonus, bonus =>
        {
            var (value, increase) = Describe(state, bonus, metric.RoundUpTo);
            // The level is read anew with each bonus value; at the maximum there is no next level,
            // so the increase is dropped.
            bonusDisplay.Value = state.Upgradable.Level.IsMax() ? value : value + increase;
        });
    }

    /// <summary>
    /// Returns the current value and the next level's increase as separate texts, so that the
    /// caller can leave the second out. The bonus type decides the format: a ProfitBonus of 0.05
    /// reads as 5%, and a Time item not yet bought shows its base time alone.
    /// </summary>
    private static (string Value, string Increase) Describe(ImprovedState state, double value, int digits)
    {
        // At level 0 the next step is the purchase, which brings the whole base bonus, not the
        // increase of a later level.
        var increase = state.Upgradable.Level.Value == 0 ? state.Config.Bonus : state.Config.IncreaseBonus;
        return state.Config.BonusType switch
        {
            ImprovedBonusType.EveryMinuteProfit or ImprovedBonusType.ServiceProfit
                or ImprovedBonusType.Flow or ImprovedBonusType.ProfitByPeriod =>
                (value.ToScnString(digits), Gain($"+{increase.ToScnString(digits)}")),
            ImprovedBonusType.Time when state.Upgradable.Level.Value == 0 => (Time(state.Config.Bonus), ""),
            ImprovedBonusType.Time => (Time(value), Gain(Time(increase))),
            ImprovedBonusType.Energy or ImprovedBonusType.Water => ($"{value:G15}", Gain($"+{increase:G15}")),
            ImprovedBonusType.ProfitBonus =>
                ($"{(value * Percent).ToScnString(digits)}%", Gain($"+{(increase * Percent).ToScnString(digits)}%")),
            _ => (value.ToScnString(0), increase.ToScnString(0)),
        };
    }

    /// <summary>
    /// The leading space parts the gain from the value, as the two are joined directly.
    /// </summary>
    private static string Gain(string text) => $" {UpgradeText.Gain(text)}";

    private static string Time(double seconds) => TimeConvertor.ToString(seconds, TimeFormat.UpToTwoValuesWithText);
}
