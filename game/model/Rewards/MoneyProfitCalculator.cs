/*
 * Estimates income from the current hourly figures of rooms and platforms, scaled by the number of
 * hours asked for.
 */
using Game.Core.World;
using Game.Core.World.Rooms.Data;
using Game.Purchasing.Bonuses;

namespace Game.Rewards;

/// <summary>Estimates money, without the double income. Trains count only as far as the entrance can fill them.</summary>
public sealed class MoneyProfitCalculator(BusinessState businessState, TemporaryMoneyBonus moneyBonus) : IProfitCalculator
{
    public double Calculate(double multiplier)
    {
        var (rooms, platforms) = (businessState.Rooms, businessState.Platforms);
        // Passengers need both security and the ticket hall, so the slower of the two sets the
        // flow.
        var flow = Math.Min(rooms[RoomConfig.SecurityId].Service.Flow.Value, rooms[RoomConfig.TicketHallId].Service.Flow.Value);
        var seats = platforms.PassangersPerHour.Value;
        // A flow of 80 for 40 seats is capped at 1. Without seats the sign of the flow is used,
        // which avoids dividing by zero.
        var share = seats == 0 ? Math.Sign(flow) : Math.Min(flow / seats, 1);
        var perHour = rooms.ProfitPerHour.Value + share * platforms.ProfitPerHour.Value;
        if (moneyBonus.Timer.IsActive)
        {
            // The hourly profit already contains this factor while the timer runs, so it is
            // divided out again.
            perHour /= moneyBonus.MoneyBonus.Value;
        }

        // At least 1 an hour is assumed, so a station that earns nothing still gets 8 for 8 hours.
        return Math.Max(perHour, 1) * multiplier;
    }
}
