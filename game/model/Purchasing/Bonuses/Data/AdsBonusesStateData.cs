using Vesk.Time.Timer.Data;

namespace Game.Purchasing.Bonuses.Data;

/// <summary>The saved advertisement bonuses.</summary>
public record struct AdsBonusesStateData
{
    public TemporaryMoneyBonusStateData TemporaryMoneyBonus;
}

/// <summary>The timer of the double income.</summary>
public record struct TemporaryMoneyBonusStateData
{
    public TimerData TimerData;
}
