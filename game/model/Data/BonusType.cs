/*
 * Numbers the kinds of bonus from 0, so an unset value is `Null` and inserting a member shifts
 * those after it.
 */
namespace Game.Data;

/// <summary>What a technology raises.</summary>
public enum BonusType
{
    Null,
    Profit,
    SubsidyProfit,
    ServiceProfit,
    DecorProfit,
    ServiceSpeed,
    TicketPrice,
    TrainBonus,
    TechnologyProfit,
    OfflineEarningsProfit,
    OfflineEaringsTimeSeconds,
}
