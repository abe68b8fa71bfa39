/*
 * Ties a booster to a timer, whose start and stop switch it on and off, so adding time is all that
 * a caller has to do.
 */
using Game.Purchasing.Bonuses.Data;
using Vesk.Boosters.Common;
using Vesk.Time.Timer;

namespace Game.Purchasing.Bonuses;

/// <summary>The double income, on while its wall-clock timer runs.</summary>
public sealed class TemporaryMoneyBonus
{
    /// <summary>The seconds that one advertisement adds.</summary>
    public const int BonusTime = 1200;

    private const double Factor = 2;

    public TemporaryMoneyBonus(TemporaryMoneyBonusStateData stateData)
    {
        Timer.Started += () => MoneyBonus.SetActive(true);
        Timer.Stopped += () => MoneyBonus.SetActive(false);
        // Comes after both subscriptions, so that time restored from a save can switch the booster
        // on.
        Timer.Add(stateData.TimerData);
    }

    public TimeTimer Timer { get; } = new();

    public IBooster MoneyBonus { get; } = new Booster(Factor, isActive: false);

    public void Activate(double seconds = BonusTime) => Timer.Add(seconds);

    public TemporaryMoneyBonusStateData GetStateData() => new() { TimerData = Timer.GetData() };
}
