namespace Game.Core.World.Improved.Data;

/// <summary>What an item of a room yields.</summary>
public enum ImprovedBonusType
{
    Null,
    EveryMinuteProfit,
    ServiceProfit,
    Time,
    Flow,
    Energy,
    Capacity,
    ProfitBonus,
    ProfitByPeriod,
    Water,
}
