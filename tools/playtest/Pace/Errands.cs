/*
 * Does the chores that Career runs on every tenth turn, between purchases. The steps of Run share
 * the game's state and their order matters: trains are levelled before FillTimetable ranks them by
 * Worth, the timetable is filled before ChooseDestinations ranks the slots by the trains in them,
 * and Research looks last at the trains that have a route. Where a step pays, it does so through
 * TrySpend and acts only if that succeeds.
 */
using Game.Core;
using Game.Core.World;
using Game.Core.World.Platforms;
using Game.Core.World.Trains;
using Game.Data;
using Game.GameWorld.Fillable;

namespace Playtest.Pace;

/// <summary>All that a player does between purchases: rewards, chests, the fleet, the timetable and research.</summary>
internal sealed class Errands(GameInfo game, IReadOnlyList<FillableEntity> fillables)
{
    private const int HoursPerDay = 24;

    /// <summary>A train is called two hours ahead, so an earlier departure is too late to book.</summary>
    private const int HoursOfNotice = 3;

    private readonly BusinessState _business = game.World.Business;
    private readonly GameCurrency _currency = game.World.Currency;

    private IEnumerable<TrainRouteState> Slots =>
        _business.Platforms.SelectMany(platform => platform.Schedule).Where(slot => slot.IsOpen);

    private IEnumerable<TrainState> Running => _business.Trains.Where(train => train.RouteState is not null);

    public void Run()
    {
        Collect();
        OpenChests();
        LevelTrains();
        FillTimetable();
        ChooseDestinations();
        Research();
    }

    /// <summary>
    /// An empty slot is worth 0, so any train of positive worth may take it.
    /// </summary>
    private static double Worth(TrainState? train) => train is null ? 0 : train.Capacity.Value * train.TotalBonus.Value;

    private void Collect()
    {
        var missions = game.World.Missions;
        missions.Select(story => story.Mission).ToList().ForEach(mission => mission.Collect());
        missions.DailyMissions.ToList().ForEach(mission => mission.Collect());
        fillables.Where(fillable => fillable.IsFull).ToList().ForEach(fillable => fillable.Clear());
    }

    private void OpenChests()
    {
        var chests = game.Purchases.TrainChests;
        while (chests.FreeKeys.TrySpend(1))
        {
            chests.FreeTrainChest.Purchase(1);
        }

        // Taken by its place in the list, not by comparing prices. At most one chest is bought
        // with gems in a run, and none while TrainsBlueprints is 0.
        var cheapest = chests.First();
        if (_business.Trains.TrainsBlueprints.Value > 0 && _currency.Gems.TrySpend(cheapest.Config.Price))
        {
            cheapest.Purchase();
        }
    }

    private void LevelTrains()
    {
        foreach (var blueprints in _business.Trains.Where(train => train.IsOpen).Select(train => train.Blueprints))
        {
            // The level is tested first, so nothing is spent on a train that can't rise; the price
            // is read again after each upgrade.
            while (!blueprints.Level.IsMax() && blueprints.Currency.TrySpend(blueprints.UpgradePrice.Value))
            {
                blueprints.Level.Upgrade(1);
            }
        }
    }

    /// <summary>A free train takes the next empty departure, or else the place of a poorer train.</summary>
    private void FillTimetable()
    {
        var earliest = game.World.WorldTime.Hour + HoursOfNotice;
        foreach (var train in _business.Trains.Where(train => !train.IsBusy).OrderByDescending(Worth).ToList())
        {
            // Poorest slot first, then the fewest hours after earliest. At hour 10 earliest is 13:
            // a departure at 15 counts as 2, one at 12 as 23, which is tomorrow's.
            var slot = Slots.MinBy(slot => (Worth(slot.TrainState), (slot.DepartureHour - earliest + HoursPerDay) % HoursPerDay));
            if (slot is not null && Worth(slot.TrainState) < Worth(train))
            {
                slot.SetTrain(train);
            }
        }
    }

    /// <summary>The best trains go to the dearest places.</summary>
    private void ChooseDestinations()
    {
        var places = _business.RouteDestinations.Where(destination => destination.IsOpen).Reverse()
            .SelectMany(destination => destination.Select(place => (destination, place)));
        // Zip ends with the shorter side: with more slots than places, those of the poorest trains
        // are left as they are.
        foreach (var (slot, (destination, place)) in Slots.OrderByDescending(slot => Worth(slot.TrainState)).ToList().Zip(places))
        {
            if (place.RouteState != slot)
            {
                destination.SetRoute(slot, place);
            }
        }
    }

    /// <summary>Technology points go to whichever is cheaper, the next technology or an improvement of a running train.</summary>
    private void Research()
    {
        var technology = _business.Technologies.Where(element => element.IsOpen && !element.Level.IsMax())
            .MinBy(element => element.UpgradePrice.Value);
        var improvement = Running.SelectMany(train => train.Improvements)
            .Where(offer => offer is { IsOpen: false, Config.PaymentType: PaymentType.TechnologyCurrency })
            .MinBy(offer => offer.Config.Price);
        // With no technology left the comparison with null is false, so the improvement wins; at
        // equal prices the technology does. If the points fall short, IsOpen stays false and they
        // are saved.
        if (improvement is not null && !(technology?.UpgradePrice.Value <= improvement.Config.Price))
        {
            improvement.IsOpen = _currency.TechnologyPoints.TrySpend(improvement.Config.Price);
        }
        else if (technology is not null && _currency.TechnologyPoints.TrySpend(technology.UpgradePrice.Value))
        {
            technology.Level.Upgrade(1);
        }
    }
}
