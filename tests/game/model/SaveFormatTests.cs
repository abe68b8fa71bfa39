/*
 * Checks the text of a save and the figures a game regains from it. One theory loads the JSON
 * constant, saves it through LocalSaveLoad and compares the text; another plays a staged game,
 * reloads it and compares computed figures; a third test takes a local hour that does not exist.
 * The tests run under a culture with a decimal comma, set by the constructor and taken back by
 * Dispose. Games are read through singletons, so figures must be taken before the next start.
 */
using System.Globalization;
using Game.Core;
using Game.Core.Saving;
using Game.Core.World;
using Game.Core.World.Missions.Data;
using Game.Data;
using Game.Rewards;
using Playtest;
using Vesk.Engine.Hosting;
using Vesk.Saving;

namespace Tests.Model;

public sealed class SaveFormatTests : IDisposable
{
    /// <summary>
    /// File times count ticks of 100 ns in UTC. Soon is 6,000,000,000 ticks, or ten minutes, after
    /// Now, so a timer between them is still running while the host's clock stands at Now.
    /// </summary>
    private const string Now = "135494532000000000";
    private const string Soon = "135494538000000000";

    // Written by hand. It must come back letter for letter.
    private const string Record = $$$"""
        {"IsNew":false,
         "SystemInfo":{"BundleVersionCode":1,"IsNew":false,"Guid":"0a1b2c3d-0000-4000-8000-123456789abc","DateSaved":{{{Now}}},
          "TotalPlayTime":500,"IsGameRated":true,"FPS":30,"LastUniqueId":9},
         "Settings":{"IsInitialized":true,"FPS":60,"IsMusicOn":false,"IsSoundOn":true,"IsAutoLanguage":false,"Langauge":10},
         "TutorialInfo":{"IsTutorialCompleted":true},
         "World":{"WorldTime":{"Value":125912091000000000},
          "Currency":{"Money":{"Mantissa":1850.0,"Order":0},"Gems":12,
           "TechnologyPoints":{"Mantissa":125000000000000.0,"Order":6}},
          "Business":{
           "Trains":{"PurchasingCarriages":{"SoftCurrencyLevel":1,"HardCurrencyLevel":2},"Content":[
            {"Id":1,"IsOpen":true,"Carriages":3,"IsInTransit":true,"TransitStartDate":125912124000000000,
             "Blueprints":{"Level":1,"InStock":2},"Improvements":{"Content":[{"Id":1,"IsOpen":true}]}},
            {"Id":2,"IsOpen":false,"Carriages":2,"IsInTransit":false,"TransitStartDate":0,
             "Blueprints":{"Level":0,"InStock":0},"Improvements":{"Content":[{"Id":1,"IsOpen":false}]}}]},
           "Rooms":{"Content":[{"Id":102,"Improvement":{"Id":1,"Upgrade":{"Level":0}},
            "Service":{"Content":[{"Id":11,"VisitorCount":2,"Timer":{"IsActive":true,"TargetTime":29.0,"LeftTime":3.5},
             "Improved":{"Id":11,"Upgrade":{"Level":2}} }]},
            "Content":{"VisitorCount":4,"Content":[{"Id":21,"Upgrade":{"Level":3}}]},
            "BonusContent":{"Content":[{"Id":1,"IsPurchased":true}]},
            "OpenTimer":{"IsActive":true,"StartDate":{{{Now}}},"EndDate":{{{Soon}}} } }]},
           "RouteDestinations":{"Content":[{"Id":1,"IsOpen":true},{"Id":2,"IsOpen":true}]},
           "Platforms":{"Content":[{"Id":1,"VisitorCount":7,"Upgradable":{"Level":2},"Schedule":{"Content":[
            {"Id":1,"TrainId":1,"DestinationId":2,
             "BookedTrain":{"TrainId":1,"DestinationId":2,"TicketPrice":0.1,"CarriageCount":3,"Capacity":36}},
            {"Id":2,"TrainId":-1,"DestinationId":1,
             "BookedTrain":{"TrainId":0,"DestinationId":0,"TicketPrice":0.0,"CarriageCount":0,"Capacity":0}}]}}]},
           "Technologies":{"HardCurrencyLevel":1,"Content":[{"Id":1,"Level":2}]},
           "VendingMachines":{"Content":[{"Id":5,"Progress":1}]},"RubbishBins":{"Content":[]}},
          "Missions":{
           "DailyMissions":{"LastUpdateDate":{{{Now}}},
            "Content":[{"ConfigId":1,"IsCompleted":false,"IsCollected":false,"Progress":12.25,"TargetProgress":300.0}]},
           "Groups":[{"GroupId":1,"MissionId":4,"Mission":{"Id":4,"Progress":125.0}}]}},
         "OfflineEarnings":{"Multiplier":0.1,"TimeHours":2},
         "Purchases":{"PurchaseCounterValue":3,"DisabledAds":{"IsPurchased":true},
          "AdsBonuses":{"TemporaryMoneyBonus":{"TimerData":{"IsActive":true,"StartDate":{{{Now}}},"EndDate":{{{Soon}}} } } },
          "Managers":{"Managers":[{"Id":1,"IsPurchased":true}]},
          "TrainChestOfferSet":{"FreeKeysCount":2,"FreeTrainChest":{"UpdateData":{{{Now}}},"ChestsLeftCount":1,
           "PauseTime":{"IsActive":false,"StartDate":{{{Now}}},"EndDate":{{{Now}}} } } } } }
        """;

    private readonly HeadlessHost _host = new();
    private readonly CultureInfo _culture = CultureInfo.CurrentCulture;

    public SaveFormatTests()
    {
        // Code that formats with the current culture would now write 0,1 for 0.1 and spoil the
        // JSON. The clone is needed because the invariant culture itself is read-only.
        var comma = (CultureInfo)CultureInfo.InvariantCulture.Clone();
        (comma.NumberFormat.NumberDecimalSeparator, comma.NumberFormat.NumberGroupSeparator) = (",", ".");
        CultureInfo.CurrentCulture = comma;
    }

    /// <summary>
    /// A date shifted by the zone on its way through the save shows in the rows other than 0; 12.75
    /// adds an offset that is no whole hour.
    /// </summary>
    public static TheoryData<double> HoursFromUtc => [-10, 0, 12.75];

    public void Dispose()
    {
        // The current culture belongs to the thread, which may go on to run other tests.
        CultureInfo.CurrentCulture = _culture;
        _host.Dispose();
    }

    [Theory]
    [MemberData(nameof(HoursFromUtc))]
    public void A_record_written_by_hand_loads_and_is_saved_in_exactly_that_form(double hoursFromUtc)
    {
        _host.Clock.Zone = Zone(hoursFromUtc);
        _host.Clock.Now = DateTime.FromFileTimeUtc(long.Parse(Now, CultureInfo.InvariantCulture));
        // Spelled out rather than taken from LocalSaveLoad.FileName, so that a changed name fails
        // too: this file would then keep the indented text it was given.
        var file = Path.Combine(_host.DataFolder, "saved.data.vesk");
        _host.Start(_ => { });
        File.WriteAllText(file, AesEncryption.Encrypt(Record));

        BareGame.Start(_host, new LocalSaveLoad().Load(), Tune);
        // The record holds a progress of 125 for mission 4 of group 1, and that figure must still
        // be in the text saved after this call.
        WorldState.Instance.Missions[1].SetMission();
        new LocalSaveLoad().Save(GameInfo.Instance.GetStateData());

        // No value in the record contains whitespace, so dropping it removes layout alone. The
        // order of the keys and forms such as 1850.0 still have to match.
        Assert.Equal(
            string.Concat(Record.Where(letter => !char.IsWhiteSpace(letter))), AesEncryption.Decrypt(File.ReadAllText(file)));
    }

    [Theory]
    [MemberData(nameof(HoursFromUtc))]
    public void A_well_advanced_game_reloads_to_the_same_figures(double hoursFromUtc)
    {
        _host.Clock.Zone = Zone(hoursFromUtc);
        var record = StagedGames.Record(_host, Stage.Full, game => game.World.Currency.Money.Add(1.2345678e21));
        var played = Figures();

        StagedGames.Write(_host, record);
        BareGame.Start(_host, new LocalSaveLoad().Load());

        Assert.Equal(new DateTime(2000, 1, 1, 7, 5, 0), WorldTime.Instance.Value);
        // The figures lie many orders of magnitude apart, so ratios are compared, rounded to ten
        // decimals. No figure may be zero: 0 / 0 is NaN and would fail.
        Assert.All(played.Zip(Figures()), pair => Assert.Equal(1, pair.First / pair.Second, 10));
        Assert.Equal(RecordJson.Write(record.World.Business), RecordJson.Write(BusinessState.Instance.GetStateData()));
    }

    [Fact]
    public void The_world_clock_can_be_saved_in_the_hour_that_summer_time_skips()
    {
        var (spring, autumn) = (Change(month: 3), Change(month: 10));
        var summer = TimeZoneInfo.AdjustmentRule.CreateAdjustmentRule(
            new(1990, 1, 1), new(2090, 1, 1), TimeSpan.FromHours(1), spring, autumn);
        _host.Clock.Zone = TimeZoneInfo.CreateCustomTimeZone("test", TimeSpan.FromHours(1), "", "", "", [summer]);
        _host.Start(_ => { });

        // At 02:00 on 20 March the clock jumps to 03:00, so 02:30 does not exist. Read with the
        // standard offset of one hour it is 01:30 UTC, which the summer offset of two hours shows
        // as 03:30.
        Assert.Equal(
            new DateTime(2000, 3, 20, 3, 30, 0), FileTime.ToLocal(FileTime.FromLocal(new DateTime(2000, 3, 20, 2, 30, 0))));

        static TimeZoneInfo.TransitionTime Change(int month) =>
            TimeZoneInfo.TransitionTime.CreateFixedDateRule(new DateTime(1, 1, 1, 2, 0, 0), month, 20);
    }

    private static TimeZoneInfo Zone(double hours) =>
        TimeZoneInfo.CreateCustomTimeZone("test", TimeSpan.FromHours(hours), "", "");

    /// <summary>
    /// Cuts the small station down to the ids in the record: Rooms[1] is room 102, Platforms[0] is
    /// platform 1, and the story mission is number 4. The daily mission copies the target of 600
    /// while the record says 300, and 300 is what must be saved again.
    /// </summary>
    private static DesignerData Tune(DesignerData shipped)
    {
        var data = SmallStation.Tune(shipped);
        var mission = new MissionConfig(4, MissionType.PlayTime, "", RewardType.HardCurrency, 1, TargetProgress: 600);
        return data with
        {
            Rooms = [data.Rooms[1]],
            Platforms = [data.Platforms[0]],
            Stories = [[mission]],
            DailyMissions = new(1, [mission with { Id = 1, MissionType = MissionType.BusinessProfit }]),
            Managers = [new(1, "", "", "", RewardType.TechnologyPoints, [])],
        };
    }

    /// <summary>
    /// The caller pairs two of these arrays by position, so both games need the same trains in the
    /// same order.
    /// </summary>
    private static double[] Figures()
    {
        var (business, currency) = (BusinessState.Instance, GameCurrency.Instance);
        return
        [
            currency.Money.Value, currency.Gems.Value, currency.TechnologyPoints.Value,
            business.Prestige.Value, business.Rooms.ProfitPerHour.Value, business.Platforms.ProfitPerHour.Value,
            business.Energy.Costs.Value, business.Energy.Generation.Value, business.Water.Costs.Value,
            business.Technologies.PointsProfitPerHour.Value, business.Trains.PurchasingCarriages.SoftCurrencyPrice.Value,
            business.Trains.TrainsBlueprints.Value, .. business.Trains.Select(train => train.TotalBonus.Value),
        ];
    }
}
