/*
 * Builds a complete small station on a plot, for tests that need rooms, streets, trains and
 * accruals working together. The constructor does the wiring in dependency order: rooms first,
 * then the building and streets that look rooms up by id, then the track, the platform that uses
 * it, and the accruals. An Initializer made last receives the finished parts. Tests then reach the
 * station through its properties and the id indexer.
 */
using Game.Acruals;
using Game.Core;
using Game.Core.World.Platforms;
using Game.GameWorld;
using Game.GameWorld.Fillable;
using Game.GameWorld.Platforms;
using Game.GameWorld.Rooms;
using Game.GameWorld.Service;
using Game.GameWorld.Trains;
using Game.Interaction.Common;
using Game.Interaction.Gathering;
using Game.Interaction.Rest;
using Game.Interaction.Wait;
using Game.Vehicles;
using Game.Visitors;
using Game.Visitors.Queue;
using Game.Ways;
using Vesk.Engine;
using Vesk.Engine.Motion;
using Vesk.Initialization;

namespace Tests.Scene;

/// <summary>A whole station with one room of each kind, one street and one platform with room for five.</summary>
internal sealed class SmallStation : IPlatformsSelectable
{
    private readonly Plot _plot;

    public SmallStation(Plot plot, bool isSending)
    {
        _plot = plot;
        // This object goes on the ground before anything else is built here, but gets its
        // components at the end of the constructor, because they take the finished parts as
        // arguments.
        var first = plot.Ground.AddChild("Initializer");
        var creator = plot.Put(new VisitorCreator([Plot.NewVisitor], plot.Point(0, 0)));
        // One place serves two owners: it is part of the content of room 101 and is also the place
        // of the rubbish bin, so it has to exist before either.
        var binPlace = plot.Put(new EmptyInteractionPlace(23));
        // BuildRooms is an iterator, so the rooms are made while this spread runs. The indexer
        // can't be used inside it, because Rooms is assigned only afterwards.
        Rooms = plot.Put(new TotalRooms([.. BuildRooms(binPlace)]));
        // Arguments are evaluated left to right, so BuildBuilding has assigned exit by the time it
        // is passed on. Both methods look rooms up through the indexer and need Rooms set.
        var (streets, restorePoint) = BuildStreets(BuildBuilding(out var exit), exit);
        var sender = plot.Put(new VisitorSender(this[101], streets, creator));
        sender.Object.SetActive(isSending);
        Sender = sender;
        // The restore point on the street is handed to the loader only when visitors are being
        // sent; otherwise the loader gets an empty list.
        var world =
            plot.Put(new World(Rooms, plot.Put(new VisitorLoader(creator, sender, Rooms, isSending ? [restorePoint] : []))));

        // Track must be set before BuildPlatform, which reads the property for both the boarding
        // place and the platform.
        Track = BuildTrack(plot.At(0, 70), out var arrival);
        Arrival = arrival;
        Platform = BuildPlatform(plot.At(0, 66));
        var platforms = plot.Put(new TrainPlatforms(this, Platform));
        Bin = plot.Put(new RubbishBin(1, binPlace));
        var (bins, machines) = (plot.Put(new RubbishBinCollection(Bin)), plot.Put(new VendingMachineCollection()));
        var (autoBins, autoMachines) =
            (plot.Put(new AutoCollectRubbishBins(bins)), plot.Put(new AutoCollectVendingMachines(machines)));
        (Subsidy, Tickets) = (plot.Put(new SubsidyAccrual(autoMachines, autoBins)), plot.Put(new TicketsAccrual(platforms)));
        Points = plot.Put(new TechnologyPointsAccrual());
        // StationRun waits for this initializer's Initialized event before a test goes on, so
        // whatever has to be ready by then belongs in one of its two lists.
        var initializer =
            first.Add(new Initializer([world, platforms, bins, machines], [autoBins, autoMachines, Subsidy, Tickets, Points]));
        first.Add(new GameInfoInitializer(initializer));
    }

    public TotalRooms Rooms { get; }

    public VisitorSender Sender { get; }

    public ActiveTrain Track { get; }

    /// <summary>The way that brings the platform's train in.</summary>
    public SingleVehicleWay Arrival { get; }

    public TrainPlatform Platform { get; }

    public RubbishBin Bin { get; }

    public SubsidyAccrual Subsidy { get; }

    public TicketsAccrual Tickets { get; }

    public TechnologyPointsAccrual Points { get; }

    /// <summary>
    /// Searches by id and throws if there is no such room, so a wrong id fails at once instead of
    /// yielding null.
    /// </summary>
    public Room this[int id] => Rooms.First(room => room.Id == id);

    /// <summary>
    /// Required by the interface that TrainPlatforms takes; the station does nothing with the
    /// collection.
    /// </summary>
    public void Init(TrainPlatformStateCollection platforms) { }

    /// <summary>
    /// Lays a straight line along x: the arrival way runs from -100 to the waiting point at 0, the
    /// departure way from 0 to 100. The arrival way is handed out as well, because the station
    /// exposes it.
    /// </summary>
    private static ActiveTrain BuildTrack(Plot plot, out SingleVehicleWay arrival)
    {
        var (spawn, wait, end) = (plot.Point(-100, 0), plot.Point(0, 0), plot.Point(100, 0));
        wait.Rotation = Transform.Yaw(90);
        SingleVehicleWay Way(Transform from, Transform to) =>
            plot.Put(new SingleVehicleWay(new(new Spline(from.Position, to.Position), 10)));
        plot.Put(new TrainCreator(plot.Put(new CarriageCreator(Plot.NewCarriage, plot.Point(0, 0))), [new(1, Plot.NewTrain)]));
        arrival = Way(spawn, wait);
        return plot.Put(new ActiveTrain(plot.Point(0, 0), spawn, wait, arrival, Way(wait, end)));
    }

    /// <summary>
    /// Yields rooms in ascending id. The two-day test compares the ids in the order of Rooms with a
    /// sorted set, so a new room should keep that order.
    /// </summary>
    private IEnumerable<Room> BuildRooms(InteractionPlace binPlace)
    {
        T Room<T>(float x, float z, Func<Plot, T> build)
            where T : Room => _plot.Put(build(_plot.At(x, z)));
        // Two counters, 11 and 12, of which the first has a circle of its own. The ids have to
        // match those the tests buy.
        ServiceGroup Two(Plot p) => p.Counters(p.Counter(11, 3, -1, p.Circle(-1, 9)), p.Counter(12, 3, -3));
        ServicePlace Chairs(Plot p) => p.Put(new ServicePlace(11, p.Put(new VisitorQueue(p.Chair(-1, 6), p.Chair(-1, 4)))));

        yield return Room(0, 5, p => new QueueRoom(101, p.Circle(0, 0), Two(p), p.Content(p.Bench(21, 3, 3), binPlace)));
        yield return Room(
            0, 18, p => new WaitAreaQueueRoom(102, p.Circle(0, 0), Two(p), p.Content(p.Bench(21, 3, 3)), p.Standing(3, 20)));
        yield return Room(-20, 48, p => new WaitingRoom(103, p.Circle(0, 0), p.Content(p.Bench(21, 20, 3))));
        yield return Room(40, 48, p => new EmptyRoom(104, p.Put(new EmptyRoomContent(p.Put(new EmptyInteractionPlace(21))))));
        yield return Room(-20, 33, p => new CafeRoom(106, p.Circle(0, 0), Two(p), p.Content(p.Bench(21, 3, 3, seconds: 8))));
        yield return Room(-10, 33, p => new RestRoom(107, p.Circle(0, 0), p.Content(p.Bench(21, 2, 3, seconds: 5))));
        yield return Room(0, 33, p => new ShopRoom(108, p.Circle(0, 0), Two(p), p.Content(p.Shelf(21, 3, 3), p.Shelf(22, 2, 5))));
        yield return Room(10, 33, p => new ContentRoom(110, p.Circle(0, 0), p.Content(p.Shelf(21, 4, 3))));
        yield return Room(20, 33, p => new CafeRoom(113, p.Circle(0, 0), p.Counters(Chairs(p)), p.Content(p.Shelf(21, 1, 3))));
        // This room has counters but empty content. It belongs to no hall: visitors come to it
        // from the street, through the intercept in BuildStreets.
        yield return Room(20, 3, p => new CafeRoom(114, p.Circle(0, 0), Two(p), p.Content()));
    }

    /// <summary>
    /// Joins the rooms into a building: 101 and 102 at the entrance, the others split over two
    /// halls that share waiting room 103. Rooms 104 and 114 are left out. The cast throws if 103
    /// stops being a WaitingRoom.
    /// </summary>
    private BuildingEntrance BuildBuilding(out BuildingExit exit)
    {
        var (p, waitingRoom) = (_plot, (WaitingRoom)this[103]);
        var entrance = p.Put(new BuildingEntrance(this[101], this[102], p.Put(new EntryPointGroup(p.Circle(5, 16)))));
        var west = p.Put(new BuildingHall(waitingRoom, this[106], this[107]));
        var east = p.Put(new BuildingHall(waitingRoom, this[108], this[110], this[113]));
        exit = p.Put(new BuildingExit(p.Circle(30, 28), p.Circle(30, 24)));
        p.Put(new Building(entrance, p.Put(new BuildingHalls(west, east)), p.Put(new BuildingExits(exit))));
        return entrance;
    }

    private (AdvancedWayGroup Streets, SinglePointWay RestorePoint) BuildStreets(BuildingEntrance entrance, BuildingExit exit)
    {
        var p = _plot;
        var end = p.Put(new CachedAdvancedWay([p.Point(25, 0), p.Point(40, 0)]));
        var toKiosk = p.Put(new CachedStandartWay(p.Point(5, 0), p.Point(20, 0)));
        var toDoor = p.Put(new StandartWay(p.Point(-10, 0), p.Point(0, 0)));
        var spawn = p.Put(new CachedAdvancedWay([p.Point(-30, 0), p.Point(-20, 0)], new(toDoor, toDoor.GetStartPoint())));
        p.Put(new InterceptVisitorsForBuilding(entrance, p.Put(new InterceptWayGroup(toDoor, toKiosk, 80))));
        p.Put(new InterceptVisitorForRoom(this[114], p.Put(new InterceptWayGroup(toKiosk, end, 50))));
        p.Put(new VisitorExitDistributor(exit, end));
        return (p.Put(new AdvancedWayGroup([spawn], [end])), p.Put(new SinglePointWay(toDoor), -15));
    }

    /// <summary>
    /// Room for five comes from two seats at x = 3 and 4 plus three standing points at x = 0, -1
    /// and -2. Changing either count changes how many can wait here.
    /// </summary>
    private TrainPlatform BuildPlatform(Plot p)
    {
        var seats = p.Put(new IndependentRestPlaceGroup(p.Put(new IndependentRestPlace(p.Seat(3, 0), p.Seat(4, 0)))));
        var standing = p.Put(new WaitPlace([.. Enumerable.Range(0, 3).Select(x => p.Put(new WaitPoint(), -x))]));
        var underpass = p.Put(new TeleportPlaceGroup(p.Put(new TeleportPlace(p.Circle(-10, -10), p.Point(-10, 0)))));
        var boarding = p.Put(new BoardingPlace(Track, seats, standing, underpass));
        return p.Put(new TrainPlatform(1, p.Put(new WaitingRooms((WaitingRoom)this[103])), Track, boarding));
    }
}
