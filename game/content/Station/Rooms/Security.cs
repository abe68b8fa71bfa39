using Game.GameWorld.Rooms;
using Vesk.Engine;
using static Game.Content.Models.Palette;
using static Game.Content.Station.Rooms.SecurityFurniture;

namespace Game.Content.Station.Rooms;

/// <summary>The way in: three gates between the street door and the ticket hall, with benches for those who must wait.</summary>
internal static class Security
{
    private static readonly WallStyle Pier = new(Brick, Brick, StreetFurniture.Stone, Height: 2.8f, Thickness: 0.5f);

    public static BuiltRoom Build(RoomBuilder room)
    {
        var walls = new WallStyle(Plaster, Brick, Trim);
        room.HoldsVisitors = true;
        room.Floor(Color.Hex(0xDCE8F5), Color.Hex(0xC3D6EC), tile: (2, 2));
        room.Furnished.AddWall(room.Area, Side.West, walls, []);
        room.Furnished.AddWall(room.Area, Side.East, walls.Low, []);
        room.Furnished.AddWall(room.Area, Side.South, walls.Low, [new Door(Side.South, Width: 6)]);

        // Walls along Z stop short of the corners, which would leave a slit between this room's and the ticket hall's.
        room.Furnished.AddStretch((room.Area.Min.X + 0.15f, room.Area.Min.Y, Facing.East), length: 0.7f, Pier);
        room.Emblem(Emblem, (-7.9f, -3.4f));
        room.Plants((-4, 5), (4, 5));
        room.Fixture(Props.Poster(Teal), (-9.66f, 0.6f, Facing.East), (-9.66f, 3.4f, Facing.East));

        room.Counter(11, Gate, (-0.3f, -3));
        room.Counter(12, Gate, (-4.3f, -3));
        room.Counter(13, Gate, (3.7f, -3));
        room.Content(21, Bench, (-9, 1.6f, Facing.East));
        room.Content(22, Bench, (-6.4f, 2.6f, Facing.East));
        room.RubbishBin(23, (9, 5));
        room.Content(24, LuggageScanner, (8.3f, -2.6f, Facing.East));
        room.Content(25, SnifferDog, (7.3f, 2.8f));

        return room.Finish(new QueueRoom(room.Id, room.Gathering((0, 3.2f), radius: 1.8f), room.Counters(), room.Places()));
    }
}
