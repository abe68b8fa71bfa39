/*
 * Wires finished rooms into the objects that model a visit. The constructor works from the inside
 * out: gathering places first, then the entrance and exits made from them, then the halls, and
 * last the Building that takes all of these. The rooms must therefore exist before it runs.
 */
using Game.GameWorld;
using Game.GameWorld.Rooms;
using Game.Interaction.Gathering;
using Vesk.Engine;

namespace Game.Content.Station.Halls;

/// <summary>The way through the building: in by security and the tickets, round the halls, out by the south wall.</summary>
internal sealed class HallFlow
{
    public HallFlow(SceneObject root, StationRooms rooms)
    {
        var turnedAway = root.Add(new EntryPointGroup(AddEntryPoint(root, x: -2.5f), AddEntryPoint(root, x: 2.5f)));
        Entrance = root.Add(new BuildingEntrance(rooms.Security.Room, rooms.TicketHall.Room, turnedAway));
        (WestExit, EastExit) = (AddExit(root, StationPlan.Exits.West), AddExit(root, StationPlan.Exits.East));

        var halls = new BuildingHalls(
            AddHall(root, rooms.WaitingRoom, rooms.Cafe, rooms.Bookshop, rooms.Gallery, rooms.Restrooms),
            AddHall(root, rooms.Lounge, rooms.Restaurant, rooms.GiftShop, rooms.Barber));
        root.Add(new Building(Entrance, root.Add(halls), root.Add(new BuildingExits(WestExit, EastExit))));
    }

    public BuildingEntrance Entrance { get; }

    public BuildingExit WestExit { get; }

    public BuildingExit EastExit { get; }

    /// <summary>
    /// The first room must hold a WaitingRoom, or the cast throws; the others become the hall's
    /// list in the order given.
    /// </summary>
    private static BuildingHall AddHall(SceneObject root, BuiltRoom waitingRoom, params IEnumerable<BuiltRoom> rooms) =>
        root.Add(new BuildingHall((WaitingRoom)waitingRoom.Room, [.. rooms.Select(built => built.Room)]));

    /// <summary>By the ticket hall's door, where whoever got no ticket stops and turns for the street.</summary>
    private static RandomSquareGatheringPlace AddEntryPoint(SceneObject root, float x)
    {
        // The two places are 3 wide about x = -2.5 and 2.5, which leaves 2 clear between them.
        var place = root.AddAt((x, StationPlan.TicketHall.Max.Y - 1));
        return place.Add(new RandomSquareGatheringPlace(place.Point((1.5f, 0.4f)), place.Point((-1.5f, -0.4f)), place.Transform));
    }

    private static BuildingExit AddExit(SceneObject root, float x)
    {
        var door = root.AddAt((x, StationPlan.Building.Max.Y));
        // The corners are measured from the door: 3.2 wide, to fit the 4-wide gap that Shell
        // leaves at the same x, and reaching 2.5 indoors.
        var inside = door.Put((0, -1), new SquareGatheringPlace(door.Point((1.6f, 0)), door.Point((-1.6f, -2.5f))));
        return door.Add(new BuildingExit(inside, door.Put((0, 4), new CircleGatheringPlace(targetDistance: 2))));
    }
}
