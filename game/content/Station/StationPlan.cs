using Vesk.Engine;

namespace Game.Content.Station;

/// <summary>Where everything stands, in metres: X runs east and Z south, from the tracks down to the street.</summary>
public static class StationPlan
{
    /// <summary>The inside of the main building. What no room takes is its two halls and the concourse between them.</summary>
    public static Box2 Building { get; } = Area(-32, -32, 32, 11);

    public static Box2 WaitingRoom { get; } = Area(-32, -32, -11, -20);

    public static Box2 Restrooms { get; } = Area(-6, -32, 7, -22);

    public static Box2 Lounge { get; } = Area(13, -32, 32, -20);

    public static Box2 Cafe { get; } = Area(-32, -15, -18, -3);

    public static Box2 Gallery { get; } = Area(-13.5f, -15, 0, -3);

    public static Box2 Barber { get; } = Area(4, -15, 14, -6);

    public static Box2 Restaurant { get; } = Area(18, -15, 32, -2);

    public static Box2 Bookshop { get; } = Area(-32, 0, -18, 11);

    public static Box2 GiftShop { get; } = Area(18, 1, 32, 11);

    /// <summary>With <see cref="Security"/>, the wing that reaches out to the street.</summary>
    public static Box2 TicketHall { get; } = Area(-10, 11, 10, 24);

    public static Box2 Security { get; } = Area(-10, 24, 10, 36);

    public static Box2 PowerHouse { get; } = Area(-33, 18, -19, 30);

    public static Box2 WaterTower { get; } = Area(38, -4, 50, 8);

    public static Box2 Kiosk { get; } = Area(19, 26, 31, 36);

    /// <summary>The town block that the station stands on, from the railway to the kerb.</summary>
    public static Box2 Block { get; } = Area(-68, -32, 76, 48);

    /// <summary>The pavement before the station, along the whole block.</summary>
    public static Box2 Promenade { get; } = Area(-68, 36, 76, 48);

    /// <summary>On both sides of the wing, from the two exits to the pavement.</summary>
    public static Box2 Forecourts { get; } = Area(-18, 11, 19, 36);

    /// <summary>The platforms, from the building outwards. Each has its track along its north edge.</summary>
    public static IReadOnlyList<Box2> Platforms { get; } =
        [Area(-33, -43, 33, -32), Area(-33, -55, 33, -48), Area(-33, -67, 33, -60)];

    /// <summary>The tracks lie in a cutting, which keeps the platforms level with the rest of the station.</summary>
    public static Box2 Cutting { get; } = Area(-230, -72, 230, -43);

    /// <summary>Where the two passages reach platform 1, along X.</summary>
    public static IReadOnlyList<float> PlatformDoors { get; } = [-8.5f, 10];

    /// <summary>The west and east exits in the south wall, along X.</summary>
    public static (float West, float East) Exits => (-14, 14);

    /// <summary>The doorways that passers-by come out of and go into, so that no view shows one appear or vanish.</summary>
    public static (Spot Hotel, Spot Store, Spot Subway) Doorways => ((-56, 36), (64, 36), (-30, 37.8f, Facing.East));

    public static Box2 Area(float west, float north, float east, float south) => new(new(west, north), new(east, south));
}
