/*
 * Makes saves by buying a station within a fixed budget instead of playing for hours. Record
 * starts a bare run on the host and, for a stage that has a budget, lets Advance buy the station,
 * research and trains and pass over finished missions before the state is taken. Write starts the
 * host again and stores a record in its data folder; Save joins the two for the command line.
 * Order counts within Advance, as each train needs an open slot and an open destination, which
 * BuildStation has to provide first.
 */
using Game.Core;
using Game.Core.Data;
using Game.Core.Saving;
using Game.Core.World;
using Game.Core.World.Improved;
using Game.Core.World.Improved.Data;
using Game.Core.World.Missions;
using Game.Core.World.Missions.Goals;
using Game.Core.World.Progression;
using Game.Core.World.Rooms;
using Game.Core.World.Trains;
using Game.Core.World.Utilities;
using Vesk.Engine.Hosting;

namespace Playtest;

/// <summary>How far a staged game has come.</summary>
public enum Stage
{
    /// <summary>Before the tutorial.</summary>
    New,

    /// <summary>About an hour in: nine rooms, two platforms and seven trains.</summary>
    Mid,

    /// <summary>Every room, item, platform, destination and train bought, with levels still left.</summary>
    Full,
}

/// <summary>Makes saved games of each <see cref="Stage"/>. Each call starts a new run on its host.</summary>
public static class StagedGames
{
    private const int SpareSupply = 60;

    /// <summary>A player saves far longer for something new than for one more level.</summary>
    private const double LevelsPerNovelty = 40;

    /// <summary>
    /// Price caps each single purchase, not their sum. Here a first level may cost 8,000,000 and a
    /// further one 8,000,000 / 40 = 200,000, and the money ends at twice the price, 16,000,000.
    /// </summary>
    private static readonly Budget Mid = new(Price: 8e6, Research: 40, Trains: 7, TrainLevel: 1, Gems: 120, PlaySeconds: 3600);
    private static readonly Budget Full =
        new(Price: 7e11, Research: 1000, Trains: 18, TrainLevel: 3, Gems: 900, PlaySeconds: 40000);

    /// <summary>
    /// A new game has no budget and stays as BareGame started it. Changes made by prepare reach the
    /// record, except to the total play time, which is overwritten afterwards.
    /// </summary>
    public static GameInfoStateData Record(HeadlessHost host, Stage stage, Action<GameInfo>? prepare = null)
    {
        var game = BareGame.Start(host);
        var budget = stage switch { Stage.Mid => Mid, Stage.Full => Full, _ => null };
        if (budget is not null)
        {
            Advance(game, budget);
        }

        prepare?.Invoke(game);
        var record = game.GetStateData();

        // A record with no play in it would be replaced by a new game.
        record.SystemInfo.TotalPlayTime = budget?.PlaySeconds ?? 2;
        return record;
    }

    public static void SkipTutorial(GameInfo game) => game.TutorialInfo.SetComplete();

    /// <summary>Makes <paramref name="record"/> the only save in the host's data folder.</summary>
    public static void Write(HeadlessHost host, GameInfoStateData record)
    {
        host.Start(_ => { });
        File.Delete(Path.Combine(host.DataFolder, LocalSaveLoad.BackupFileName));
        new LocalSaveLoad().Save(record);
    }

    internal static bool Save(string[] arguments)
    {
        if (arguments is not [("new" or "mid" or "full") and var name, var folder])
        {
            return false;
        }

        using var host = new HeadlessHost { DataFolder = Directory.CreateDirectory(folder).FullName };
        (host.Clock.Now, host.Clock.Zone) = (DateTimeOffset.Now, TimeZoneInfo.Local);
        // Record is evaluated first, as an argument. Write then starts another run on the same
        // host, so the state must be taken before that.
        Write(host, Record(host, Enum.Parse<Stage>(name, ignoreCase: true)));
        Console.WriteLine($"Play it with: VeskStation --data-dir {host.DataFolder}");
        return true;
    }

    private static void Advance(GameInfo game, Budget budget)
    {
        var (business, currency) = (game.World.Business, game.World.Currency);
        game.TutorialInfo.SetComplete();
        BuildStation(business, budget.Price);
        Research(business.Technologies, budget.Research);
        foreach (var train in business.Trains.Take(budget.Trains))
        {
            PutInService(business, train, budget);
        }

        foreach (var story in game.World.Missions)
        {
            SkipWhatIsDone(story);
        }

        // Set last, so that nothing the steps above spent or earned shows in these balances.
        currency.Money.Set(budget.Price * 2);
        currency.Gems.Set(budget.Gems);
        currency.TechnologyPoints.Set(budget.Research * 2);
        game.Purchases.TrainChests.FreeKeys.Set(2);
    }

    private static void BuildStation(BusinessState business, double price)
    {
        foreach (var room in business.Rooms.Where(room => room.Config.OpenPrice <= price))
        {
            Furnish(room, price);
        }

        business.Platforms.ToList().ForEach(platform => BuyLevels(platform.Upgradable, price));
        business.RouteDestinations.Where(place => place.Config.OpenPrice <= price).ToList().ForEach(place => place.Open());
        Supply(business.Water, business.Rooms.Yielding(ImprovedBonusType.Water).Single());
        Supply(business.Energy, business.Rooms.Yielding(ImprovedBonusType.Energy).Single());
    }

    private static void Furnish(RoomState room, double price)
    {
        // Items go before the bonuses, because each bonus is tested against the progress the room
        // has by then.
        foreach (var item in room.Items)
        {
            BuyLevels(item.Upgradable, price);
        }

        foreach (var bonus in room.BonusContent)
        {
            if (bonus.Config.OpenPrice <= price && bonus.Config.RequiredPrestige <= room.ImprovedProgress.Current.Value)
            {
                bonus.Purchase();
            }
        }
    }

    private static void Supply(UtilityService supply, RoomState source)
    {
        // The query is lazy, so each turn leaves out items that have reached their top level and
        // compares the current prices. The loop ends when the supply has enough to spare or no
        // item is left. No price limit applies here.
        var levels = source.Items.Select(item => item.Upgradable).Where(item => !item.Level.IsMax());
        while (!supply.IsEnough(SpareSupply) && levels.MinBy(item => item.UpgradePrice.Value) is { } cheapest)
        {
            cheapest.Upgrade();
        }
    }

    /// <summary>
    /// Level 0 may cost the full price, each later level a fortieth of it: 1.75e10 at a price of
    /// 7e11. The price is read again after each upgrade.
    /// </summary>
    private static void BuyLevels(LevelUpgradable upgradable, double price)
    {
        var level = upgradable.Level;
        while (!level.IsMax() && upgradable.UpgradePrice.Value <= (level.Value == 0 ? price : price / LevelsPerNovelty))
        {
            upgradable.Upgrade();
        }
    }

    private static void Research(TechnologiesState tree, double price)
    {
        // There is one pass in the tree's order, so an element still closed at its turn is left
        // out, even if a later one opens it.
        foreach (var element in tree)
        {
            while (element.IsOpen && !element.Level.IsMax() && element.UpgradePrice.Value <= price)
            {
                element.Level.Upgrade(1);
            }
        }
    }

    private static void PutInService(BusinessState business, TrainState train, Budget budget)
    {
        var blueprints = train.Blueprints;
        // On top of the sum for the wanted levels come 1 to 5 more, depending on the train: an id
        // of 7 adds 1 + 7 % 5 = 3.
        blueprints.Currency.Add(1 + blueprints.UpgradePrice.GetSumValueForNextCount(budget.TrainLevel) + train.Id % 5);
        while (blueprints.Level.Value < budget.TrainLevel && blueprints.Currency.TrySpend(blueprints.UpgradePrice.Value))
        {
            blueprints.Level.Upgrade(1);
        }

        train.Carriages.Upgrade(budget.TrainLevel);
        business.Trains.PurchasingCarriages.SoftCurrencyLevel.Upgrade(train.Carriages.Value - train.Config.MinimumCarriages);
        train.Improvements.Take(budget.TrainLevel).ToList().ForEach(improvement => improvement.IsOpen = true);

        // The earliest departures first, so that trains come soon after the start.
        var firstCall = WorldTime.Instance.Hour + 3;
        // Slots are ranked by their distance from firstCall. At hour 8 firstCall is 11, so a
        // departure at 11 ranks 0, one at 12 ranks 1 and one at 10 ranks 23. Slots that hold a
        // train are left out, and First throws if none remains.
        var route = business.Platforms.SelectMany(platform => platform.Schedule)
            .Where(slot => slot is { IsOpen: true, TrainState: null })
            .OrderBy(slot => (slot.DepartureHour - firstCall + 24) % 24)
            .First();
        route.SetTrain(train);
        business.RouteDestinations.Last(place => place is { IsOpen: true, IsBusy: false }).TrySetRoute(route);
    }

    private static void SkipWhatIsDone(MissionGroup story)
    {
        // Sets at least one mission, and stops at the first that is still to be done or when the
        // group is completed. Play time goals are passed over as well, since Record writes the
        // play time only after this.
        do
        {
            story.SetMission();
        }
        while (!story.IsCompleted && (story.Mission.IsCompleted || story.Mission.Goal is PlayTimeGoal));
    }

    /// <summary>All that is new up to <c>Price</c>, and research up to <c>Research</c> points, has been bought.</summary>
    private sealed record Budget(double Price, double Research, int Trains, int TrainLevel, int Gems, long PlaySeconds);
}
