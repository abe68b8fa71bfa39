/*
 * Builds the gift shop from static pieces of furniture and three helpers, Present, Teddy and
 * Bouquet, which draw a single item at the origin of the frame they get. Callers choose the place
 * with At before the call, so a helper's numbers don't depend on where the item stands. Build then
 * puts the pieces in the room by number and passes counters and places to a ShopRoom.
 */
using Game.Content.Models.Trains;
using Game.GameWorld.Rooms;
using Vesk.Engine;
using Vesk.Engine.Graphics;
using static Game.Content.Models.Palette;
using static Game.Content.Station.Rooms.ShopFurniture;

namespace Game.Content.Station.Rooms;

/// <summary>Toys, flowers and keepsakes, entered from the east hall.</summary>
internal static class GiftShop
{
    /// <summary>A heap of presents.</summary>
    private static readonly Furniture Emblem = new(m =>
    {
        Present(m, Red, Brass, 1.4f);
        // At leaves m itself as it was, so the third present starts from the floor again. The
        // bottom box is 0.85 × 1.4 = 1.19 high, just under the 1.2 at which this one starts.
        Present(m.At((0, 1.2f, 0), yaw: 25), Teal, White, 0.9f);
        Present(m.At((-0.3f, 0, 1.15f), yaw: -15), Yellow, Purple, 0.65f);
    });

    /// <summary>
    /// Around repeats the column of cards on the four faces. Cards lie 0.01 in front of the box's
    /// half depth of 0.375 and their yellow dials 0.01 further, so nothing shares a plane.
    /// </summary>
    private static readonly Furniture PostcardStand = new(m => m
        .Cone(Slate, 0.45f, 0.25f, sides: 8)
        .Box(White, (0.75f, 1.35f, 0.75f), (0, 0.45f, 0))
        .Cylinder(Slate, 0.05f, 0.5f, sides: 4)
        .Cone(Red, 0.62f, 0.35f, (0, 1.8f, 0), sides: 8)
        .Around(4, side => side.Each([Blue, Orange, Green], (0, 0.42f, 0), (card, color) => card
            .Panel(color, (0.56f, 0.34f), (0, 0.96f, 0.385f))
            .Dial(Yellow, 0.07f, (0.13f, 1.18f, 0.395f), sides: 5))))
    {
        Views = [(0, 1.05f, Facing.North), (-1.05f, 0, Facing.East)],
    };

    private static readonly Furniture ToyTrains = new(m => m.Shelves(Blue, count: 2, (shelf, level) =>
        shelf.Add(TrainModels.Of(level == 0 ? 16 : 17).Locomotive, (0.5f, 0, 0.05f), Facing.East, scale: 0.15f)
            .Box(level == 0 ? Yellow : Red, (0.9f, 0.42f, 0.36f), (-0.6f, 0, 0))
            .Panel(Pane, (0.66f, 0.22f), (-0.6f, 0.1f, 0.19f))))
    {
        Views = TwoInFront,
    };

    /// <summary>
    /// Item2 scales a bear about its base, because At moves to the table top at 0.6 before it
    /// scales; either size stays on the table.
    /// </summary>
    private static readonly Furniture TeddyBears = new(m => m
        .Box(Mint, (2.4f, 0.6f, 0.9f), bevel: 0.08f)
        .Each([(Wood, 1.3f), (Pink, 0.85f)], (1.15f, 0, 0), (table, bear) =>
            Teddy(table.At((0, 0.6f, 0), scale: bear.Item2), bear.Item1)))
    {
        Views = TwoInFront,
    };

    private static readonly Furniture FlowerStand = new(m => m
        .Box(Wood, (2.2f, 0.3f, 0.55f), (0, 0, 0.25f))
        .Box(Wood, (2.2f, 0.75f, 0.5f), (0, 0, -0.28f))
        .Each([(Red, White), (Yellow, Purple), (Pink, Orange)], (0.72f, 0, 0), (stand, blooms) =>
        {
            // Item1 goes on the front step, 0.3 high, and Item2 on the back one at 0.75, so the
            // rear blooms show above the front ones.
            Bouquet(stand.At((0, 0.3f, 0.25f)), blooms.Item1);
            Bouquet(stand.At((0, 0.75f, -0.28f)), blooms.Item2);
        }))
    {
        Views = TwoInFront,
    };

    /// <summary>
    /// The glass reaches from 0.1 to 0.74 above the table and so encloses the figure, which ends at
    /// 0.56.
    /// </summary>
    private static readonly Furniture SnowGlobes = new(m => m
        .Box(Navy, (2.2f, 0.8f, 0.9f), bevel: 0.08f)
        .Each([Leaf, Red, Brass], (0.72f, 0, 0), (globe, figure) => globe.At((0, 0.8f, 0))
            .Cylinder(White, 0.26f, 0.16f, sides: 8)
            .Cone(figure, 0.15f, 0.4f, (0, 0.16f, 0), sides: 5)
            .Sphere(Glass, 0.32f, (0, 0.42f, 0), sides: 8)))
    {
        Views = TwoInFront,
    };

    public static BuiltRoom Build(RoomBuilder room)
    {
        room.Floor(Color.Hex(0xFFEDF2), Color.Hex(0xF9CFDD), tile: (1.4f, 1.4f));
        room.Walls(new WallStyle(Cream, Pink.Darker(0.15f), Trim), new Door(Side.West, At: 2.4f));
        room.Emblem(Emblem, (5.5f, 2.6f));
        room.Fixture(Props.Poster(Pink), (-5.4f, -4.66f));

        room.Counter(11, Checkout(Purple, Pink), (-5.3f, -3.1f));
        room.Counter(12, Checkout(Purple, Mint), (-2.8f, -3.1f));
        room.Content(21, PostcardStand, (-1.2f, 2.6f));
        room.Content(22, ToyTrains, (0.6f, -4.3f));
        room.Content(23, TeddyBears, (4.4f, -4));
        room.Content(24, FlowerStand, (2, 2.4f));
        room.Content(25, SnowGlobes, (0.9f, -0.9f), (4.4f, -0.9f));

        // The gathering point has the door's z, 2.4; keep the two in step.
        return room.Finish(new ShopRoom(room.Id, room.Gathering((-5, 2.4f)), room.Counters(), room.Places(mostVisited: 2)));
    }

    /// <summary>
    /// The ribbons are slightly larger than the box, so they show on its faces. Their heights
    /// differ, 0.87 and 0.88, so that the tops don't coincide where they cross.
    /// </summary>
    private static void Present(MeshBuilder m, Color paper, Color ribbon, float size) => m.At(default, scale: size)
        .Box(paper, (1, 0.85f, 1))
        .Box(ribbon, (0.2f, 0.87f, 1.03f))
        .Box(ribbon, (1.03f, 0.88f, 0.2f))
        .BothSides(side => side.Sphere(ribbon, 0.15f, (0.14f, 0.97f, 0), sides: 5));

    /// <summary>
    /// The eyes sit at z = 0.235, a hair outside the head, whose surface there is at about 0.23.
    /// </summary>
    private static void Teddy(MeshBuilder m, Color fur) => m
        .Sphere(fur, 0.3f, (0, 0.28f, 0), sides: 6)
        .Sphere(fur, 0.25f, (0, 0.72f, 0), sides: 6)
        .Sphere(Cream, 0.1f, (0, 0.68f, 0.21f), sides: 4)
        .BothSides(side => side
            .Sphere(fur.Darker(0.2f), 0.1f, (0.19f, 0.92f, 0), sides: 4)
            .Sphere(fur.Darker(0.1f), 0.13f, (0.2f, 0.11f, 0.26f), sides: 4)
            .Sphere(fur.Darker(0.1f), 0.11f, (0.3f, 0.42f, 0.1f), sides: 4)
            .Panel(Iron, (0.05f, 0.05f), (0.09f, 0.77f, 0.235f)));

    /// <summary>
    /// Vase, leaves and bloom stack without gaps, meeting at 0.3 and 0.5. The leaves spread to
    /// 0.32, past the bloom's 0.27, and leave a green rim.
    /// </summary>
    private static void Bouquet(MeshBuilder m, Color bloom) => m
        .Cylinder(Steel, 0.14f, 0.3f, sides: 5, topRadius: 0.19f)
        .Lathe(Leaf, [(0.15f, 0.3f), (0.32f, 0.5f), (0, 0.5f)], sides: 5)
        .Dome(bloom, 0.27f, (0, 0.5f, 0), sides: 6);
}
