/*
 * Gives test classes a game on a headless host with figures that can be reckoned by hand. Start
 * passes shipped data through Tune and an optional change and begins a game; Reload takes the
 * running game's state, moves the clock and starts again from it. The static shortcuts read the
 * current game, so they can be used after Start. The private builders fill in the values that do
 * not vary between items.
 */
using Game.Core;
using Game.Core.Data;
using Game.Core.World;
using Game.Core.World.Improved;
using Game.Core.World.Improved.Data;
using Game.Core.World.Missions.Data;
using Game.Core.World.Platforms.Data;
using Game.Core.World.Progression.Data;
using Game.Core.World.Rooms;
using Game.Core.World.Rooms.Data;
using Game.Core.World.Trains.Data;
using Game.Data;
using Playtest;
using Vesk.Common;
using Vesk.Engine.Hosting;

namespace Tests.Model;

/// <summary>A station with round figures, so that tests of the rules do not depend on the game's tuning.</summary>
public abstract class SmallStation : IDisposable
{
    private const ImprovedBonusType PerVisitor = ImprovedBonusType.ServiceProfit;
    private const ImprovedBonusType PerHour = ImprovedBonusType.ProfitByPeriod;

    private static readonly BonusImprovedConfig HalfMore = new(1, "", "", OpenPrice: 10, Bonus: 0.5, RequiredPrestige: 0);

    protected HeadlessHost Host { get; } = new() { FrameTime = 0.125f };

    /// <summary>
    /// Looked up again at every use, as are the shortcuts below, so after a Reload they lead to the
    /// new game. An object kept from before belongs to the old one.
    /// </summary>
    protected static GameInfo Info => GameInfo.Instance;

    protected static BusinessState Business => Info.World.Business;

    protected static GameCurrency Currency => Info.World.Currency;

    /// <summary>Earns 5 a visitor at one counter of 10 s.</summary>
    protected static RoomState Gate => Business.Rooms[101];

    /// <summary>Closed; earns by the hour once built.</summary>
    protected static RoomState Hall => Business.Rooms[102];

    /// <summary>
    /// Begins with 8 energy from its improvement; the 5 of item 21 come once that is bought, as it
    /// starts at level 0.
    /// </summary>
    protected static RoomState PowerHouse => Business.Rooms[104];

    /// <summary>
    /// Items given level 1 are owned from the start and the others have to be bought. Room 101 thus
    /// earns 2 + 3 = 5 a visitor and has one counter in use, item 11, while item 12 waits at level
    /// 0. The copy made by "with" leaves the data passed in unchanged, and what is not named here
    /// stays as shipped.
    /// </summary>
    public static DesignerData Tune(DesignerData data) => data with
    {
        Rooms =
        [
            Room(101, Item(1, PerVisitor, 2, level: 1), Item(21, PerVisitor, 3, level: 1))
                with { ServicePlaces = [Item(11, ImprovedBonusType.Time, 10, level: 1), Item(12, ImprovedBonusType.Time, 20)] },
            Room(102, Item(1, PerHour, 100) with { Energy = 5, Water = 3 }, Item(21, PerHour, 50))
                with { ServicePlaces = [Item(11, ImprovedBonusType.Time, 30)] },
            Room(104, Item(1, ImprovedBonusType.Energy, 8, level: 1), Item(21, ImprovedBonusType.Energy, 5)),
        ],
        Trains = [Train(1, bonus: 2), Train(2, bonus: 3)],
        Platforms = [Platform(1, level: 1, new(6, 12)), Platform(2, level: 0, new(0, 24))],
        Destinations =
            [new(1, "", "", TicketPrice: 10, Capacity: 3, 0, 0, true), new(2, "", "", 100, Capacity: 1, 0, 500, false)],
        Technologies = [Technology(1, BonusType.Null)],
        Stories = [[]],
        DailyMissions = new DailyMissionGroupConfig(0, []),
    };

    public void Dispose()
    {
        Host.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static ElementConfig Technology(int id, BonusType type, double step = 0.25, int levels = 0, params int[] after) =>
        new(id, "", "", "", type, StartBonus: 0, step, StartPrice: 100, IncreasePrice: 1.5, MaximumLevel: 5, levels, after);

    /// <summary>
    /// Upgrades the item directly, one level a turn; a count of zero does nothing.
    /// </summary>
    protected static void Buy(ImprovedState item, int levels = 1)
    {
        for (var i = 0; i < levels; i++)
        {
            item.Upgradable.Upgrade();
        }
    }

    /// <summary>
    /// The change receives data that is already tuned. Without a change, or when it returns null,
    /// the tuned data is used as it is.
    /// </summary>
    protected void Start(GameInfoStateData? record = null, Func<DesignerData, DesignerData>? change = null) =>
        BareGame.Start(Host, record, data => change?.Invoke(Tune(data)) ?? Tune(data));

    /// <summary>
    /// The state is taken before the clock moves, so the time away lies between the save and the
    /// new start. A change made at the first Start must be passed again, because tuning begins
    /// afresh.
    /// </summary>
    protected void Reload(TimeSpan away = default, Func<DesignerData, DesignerData>? change = null)
    {
        var record = Info.GetStateData();
        Host.Clock.Advance(away);
        Start(record, change);
    }

    private static ImprovedConfig Item(int id, ImprovedBonusType type, double bonus, int level = 0) =>
        new(id, "item.bench", "", type, bonus, type == ImprovedBonusType.Time ? -1 : 1, new(100, 1.5, level, 5), 1, 2);

    /// <summary>
    /// No other room is required first. Counters are not set here; Tune adds them to rooms 101 and
    /// 102.
    /// </summary>
    private static RoomConfig Room(int id, ImprovedConfig improvement, ImprovedConfig content) =>
        new(id, "room.cafe", "", "", 100, OpenTime: 60, RoomConfig.NoRoom, 0, improvement, [], [content], [HalfMore]);

    /// <summary>
    /// With 12 places a carriage and 2 to 4 carriages, a train holds 24 to 48. Three carriages make
    /// the capacity of 36 that the record in SaveFormatTests books.
    /// </summary>
    private static TrainConfig Train(int id, double bonus) => new(
        id,
        "",
        RareType.Common,
        bonus,
        CarriageCapacity: 12,
        MinimumCarriages: 2,
        MaximumCarriages: 4,
        new BlueprintsConfig(MaximumLevel: 2, UpgradePrice: 1, IncreaseUpgradePrice: 1, Bonus: 0, IncreaseBonus: 0.5),
        new TrainImprovementsConfig([new(1, "", "", Bonus: 1, PaymentType.HardCurrency, 5)]));

    private static TrainPlatformConfig Platform(int id, int level, TrainRouteScheduleConfig schedule) =>
        new(id, "", "", "", 0, Bonus: 7, IncreaseBonus: 1, Energy: 1, IncreaseEnergy: 3, new(100, 2, level, 10), schedule);
}
