using Game.Content.Station.Halls;
using Game.GameWorld;
using Game.GameWorld.Rooms;
using Game.Ways;
using Vesk.Engine;
using Vesk.Engine.Navigation;

namespace Game.Content.Station.Town;

/// <summary>The ways along the pavement, between the hotel, the subway and the store, past the entrance and the kiosk.</summary>
internal sealed class Streets
{
    /// <summary>Little more than security can serve is sent, so nearly everyone has to try the door.</summary>
    private const double EntranceChance = 95;

    private const double KioskChance = 45;
    private const float DoorwayDepth = 3.2f;
    private const float RestoreSpacing = 7;
    private const float ArrivalSpacing = 1.7f;

    // Across a doorway, those who come out keep to one side and those who go in to the other, each on two lines, so that
    // nobody appears where someone else is or vanishes where someone comes out.
    private static readonly float[] OutOfDoorLines = [-0.3f, -0.8f];
    private static readonly float[] IntoDoorLines = [0.3f, 0.8f];

    // Walkers keep to the right.
    private static readonly float[] EastboundLines = [43.6f, 44.6f, 45.6f];
    private static readonly float[] WestboundLines = [40.6f, 41.6f, 42.6f];

    private readonly SceneObject _root;
    private readonly List<AdvancedWay> _spawnWays = [];
    private readonly List<AdvancedWay> _endWays = [];
    private readonly List<SinglePointWay> _restorePoints = [];

    public Streets(SceneObject root, HallFlow halls, Room kiosk)
    {
        _root = root;
        var (hotel, store, subway) = StationPlan.Doorways;
        AddFloors(hotel, store, subway);

        var (toHotel, toStore, toSubway) = (AddEnd(hotel), AddEnd(store), AddEnd(subway));
        var leavingWest = Lanes(-9, -18);
        var leavingEast = Lanes(34, 56, next: toStore);
        root.Add(new RandomWaySelector(leavingWest, Lanes(-24, -48, next: toHotel), toSubway));

        var (hotelToEntrance, storeToKiosk) = (Lanes(-48, -7), Lanes(56, 32));
        var (entranceToKiosk, kioskToEntrance) = (Lanes(9, 20), Lanes(18, 6));
        AddSpawn(hotel, hotelToEntrance);
        AddSpawn(store, storeToKiosk);
        var subwayToEntrance = AddSubwayWalk(subway);

        root.Add(new InterceptVisitorsForBuilding(
            halls.Entrance,
            Intercept(hotelToEntrance, entranceToKiosk, EntranceChance),
            Intercept(subwayToEntrance, entranceToKiosk, EntranceChance),
            Intercept(kioskToEntrance, leavingWest, EntranceChance)));
        root.Add(new InterceptVisitorForRoom(
            kiosk, Intercept(storeToKiosk, kioskToEntrance, KioskChance), Intercept(entranceToKiosk, leavingEast, KioskChance)));

        root.Add(new VisitorExitDistributor(halls.WestExit, toHotel, toSubway));
        root.Add(new VisitorExitDistributor(halls.EastExit, toStore, Walk((16, 34), next: entranceToKiosk)));
        AddArrivals(StationPlan.PlatformDoors[0], hallX: -15.75f, Walk((StationPlan.Exits.West, 34), next: toSubway));
        AddArrivals(StationPlan.PlatformDoors[1], hallX: 16, Walk((StationPlan.Exits.East, 34), next: toStore));
        Network = root.Add(new AdvancedWayGroup(_spawnWays, _endWays));
    }

    public AdvancedWayGroup Network { get; }

    public IReadOnlyList<SinglePointWay> RestorePoints => _restorePoints;

    private void AddFloors(params IEnumerable<Spot> doorways)
    {
        foreach (var area in (Box2[])[StationPlan.Promenade, StationPlan.Forecourts, StationPlan.Kiosk])
        {
            _root.Add(new NavFloor(area));
        }

        foreach (var doorway in doorways)
        {
            _root.Put(doorway, new NavFloor(Furniture.Block(2.4f, (2 * DoorwayDepth) + 1.5f)));
        }
    }

    private void AddSpawn(Spot doorway, Way next) => _spawnWays.AddRange(OutOfDoorLines.Select(left => _root.Add(
        new CachedAdvancedWay([_root.Point(doorway.Step(-DoorwayDepth, left)), _root.Point(doorway.Step(1.5f, left))], new(next)))));

    private WayGroup AddEnd(Spot doorway)
    {
        Way[] lines = [.. IntoDoorLines.Select(left => _root.Add(new CachedAdvancedWay(
            [_root.Point(doorway.Step(2, left)), _root.Point(doorway.Step(-DoorwayDepth, left))])))];
        _endWays.AddRange(lines.Cast<AdvancedWay>());
        return _root.Add(new WayGroup(lines));
    }

    /// <summary>From the top of the stairs, walkers fan out towards the entrance.</summary>
    private WayGroup AddSubwayWalk(Spot subway)
    {
        var top = _root.Add(new StandartWay(_root.Point(subway.Step(3, OutOfDoorLines.Average()))));
        Way[] fan = [.. WestboundLines.Select(z => _root.Add(new StandartWay(_root.Point((-7, z)))))];
        AddSpawn(subway, top);
        _root.Add(new CachedRandomWaySelector(top, fan));
        return _root.Add(new WayGroup(fan));
    }

    /// <summary>Travellers on their way out when the game starts: the halls are not empty until the first tickets sell.</summary>
    private void AddArrivals(float doorX, float hallX, AdvancedWay wayOut)
    {
        var outwards = hallX < doorX ? Facing.West : Facing.East;
        (Spot First, int Count)[] stretches =
            [((doorX, -35, outwards), 12), ((doorX, -31), 8), ((doorX, -17.9f, outwards), 3), ((hallX, -16), 10)];
        foreach (var (first, count) in stretches)
        {
            var spots = Enumerable.Range(0, count).Select(i => first.Step(i * ArrivalSpacing, left: ((i % 3) - 1) * 0.8f));
            _restorePoints.AddRange(spots.Select(spot => _root.Put(spot, new SinglePointWay(wayOut, wayOut.GetLastPoint()))));
        }
    }

    private AdvancedWay Walk(Spot to, Way next) => _root.Add(new AdvancedWay([_root.Point(to)], new(next)));

    /// <summary>A stretch of the pavement on three lines side by side, with walkers on it when the game starts.</summary>
    private WayGroup Lanes(float fromX, float toX, Way? next = null)
    {
        Way[] lanes = [.. (toX > fromX ? EastboundLines : WestboundLines).Select(z =>
        {
            Transform[] points = [_root.Point((fromX, z)), _root.Point((toX, z))];
            return _root.Add<Way>(next is null ? new CachedStandartWay(points) : new CachedAdvancedWay(points, new(next)));
        })];

        var count = (int)(MathF.Abs(toX - fromX) / RestoreSpacing * lanes.Length);
        for (var i = 0; i < count; i++)
        {
            var (lane, x) = (lanes[i % lanes.Length], float.Lerp(fromX, toX, (float)i / count));
            var end = lane.GetLastPoint();
            _restorePoints.Add(
                _root.Put((x, end.Position.Z, toX > fromX ? Facing.East : Facing.West), new SinglePointWay(lane, end)));
        }

        return _root.Add(new WayGroup(lanes));
    }

    private InterceptWayGroup Intercept(Way inWay, Way outWay, double chance) =>
        _root.Add(new InterceptWayGroup(inWay, outWay, chance));
}
