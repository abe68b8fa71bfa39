/*
 * Once the game state is loaded, goes through the technologies and attaches each one's bonus to
 * the figures that its type names. Income, ticket, speed and train bonuses are handed over as
 * boosters that hold the observable bonus itself. The two offline bonuses are handed over as plain
 * numbers, read at that moment. A type without a case is passed over.
 */
using Game.Core;
using Game.Core.World.Improved.Data;
using Game.Data;
using Vesk.Boosters;
using Vesk.Boosters.Common;
using Vesk.Boosters.Groups;
using Vesk.Common.Values;

namespace Game.Handlers;

/// <summary>Plugs every technology, researched or not, into the figures that it raises.</summary>
public sealed class TechnologiesHandler : BonusHandler
{
    private const double SecondsPerHour = 3600;

    protected override void Dispatch(GameInfo gameInfo)
    {
        foreach (var element in gameInfo.World.Business.Technologies)
        {
            Dispatch(gameInfo, element.Config.BonusType, element.Bonus);
        }
    }

    private static void Dispatch(GameInfo gameInfo, BonusType type, IValue<double> bonus)
    {
        var business = gameInfo.World.Business;
        // One booster serves a whole call, so the vending machines and the rubbish bins share the
        // same object.
        var factor = new AdditionalBooster(1, bonus);
        switch (type)
        {
            case BonusType.SubsidyProfit:
                business.Rooms.BoostProfit(ImprovedBonusType.ProfitByPeriod, factor);
                break;
            case BonusType.ServiceProfit:
                business.Rooms.BoostProfit(ImprovedBonusType.ServiceProfit, factor);
                break;
            case BonusType.DecorProfit:
                business.VendingMachines.BoosterGroup.MultiplyBoosterGroup.Add(factor);
                business.RubbishBins.BoosterGroup.MultiplyBoosterGroup.Add(factor);
                break;
            case BonusType.ServiceSpeed:
                // Flattens the rooms into their single service places, because each place has its
                // own group to add to.
                var places = business.Rooms.Yielding(ImprovedBonusType.ServiceProfit).SelectMany(room => room.Service);
                AddToAll(places.Select(place => place.Bonus.BoosterGroup.MultiplyBoosterGroup), new ReverseBooster(bonus));
                break;
            case BonusType.TicketPrice:
                business.RouteDestinations.BoostTicketPrices(factor);
                break;
            case BonusType.TrainBonus:
                AddToAll(business.Trains.Select(train => train.TrainBonus), new BoosterValue(bonus, isActive: true));
                break;
            case BonusType.TechnologyProfit:
                gameInfo.GlobalBonuses.MultiplyBoosterDispatch(factor, type);
                break;
            case BonusType.OfflineEarningsProfit:
                // Reads the bonus once, so research done later in the run does not alter what was
                // passed here.
                gameInfo.OfflineEarnings.AddTempMultiplier((float)bonus.Value);
                break;
            case BonusType.OfflineEaringsTimeSeconds:
                // The bonus is in seconds and the call takes hours: 5,400 is passed as 1.5. It too
                // is read only once.
                gameInfo.OfflineEarnings.AddTempTimeHours((float)(bonus.Value / SecondsPerHour));
                break;
        }
    }

    private static void AddToAll(IEnumerable<IBoosterGroup> groups, IBooster booster)
    {
        // The queries passed in are lazy and run here, a single time.
        foreach (var group in groups)
        {
            group.Add(booster);
        }
    }
}
