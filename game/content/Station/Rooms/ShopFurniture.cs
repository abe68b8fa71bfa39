/*
 * Supplies fittings for shops: a staffed checkout, open shelves, a cover rack and a pair of
 * viewing spots. Checkout returns complete Furniture, whereas Shelves and Rack add shapes to the
 * caller's builder and return it, so they fit into a longer chain.
 */
using Game.Content.Models.People;
using Vesk.Engine;
using Vesk.Engine.Graphics;
using static Game.Content.Models.Palette;

namespace Game.Content.Station.Rooms;

/// <summary>The fittings that the shops have in common.</summary>
internal static class ShopFurniture
{
    public static IReadOnlyList<Spot> TwoInFront { get; } = [(-0.6f, 1.05f, Facing.North), (0.6f, 1.05f, Facing.North)];

    public static Furniture Checkout(Color color, Color bags) => new(m => m
        .Desk(color, PaleWood, width: 2)
        .Till((-0.35f, 1, 0))
        .Panel(Cream, (1.5f, 0.2f), (0, 0.5f, 0.46f))
        .Box(bags, (0.4f, 0.42f, 0.22f), (0.6f, 1, 0), yaw: 15))
    {
        // Blocks z from -1.35 to 0.55, so the shopkeeper at -0.95 is inside and the queue at 1.05
        // outside.
        Obstacles = [Furniture.Block(2.1f, 1.9f, z: -0.4f)],
        Queue = Furniture.Line((0, 1.05f, Facing.North), length: 4),
        Staff = [(Looks.Shopkeeper, (0, -0.95f))],
    };

    /// <summary>An open case 2.4 m wide. <paramref name="stock"/> fills each shelf, given its number from the bottom.</summary>
    public static MeshBuilder Shelves(this MeshBuilder m, Color color, int count, Action<MeshBuilder, int> stock)
    {
        const float Pitch = 0.66f;
        // Three shelves give 3 x 0.66 + 0.2 = 2.18. With a count of 0 only a low frame remains and
        // stock is not called.
        var height = (count * Pitch) + 0.2f;
        m.Box(color.Darker(0.2f), (2.3f, height, 0.08f), (0, 0, -0.28f))
            .BothSides(side => side.Box(color, (0.1f, height, 0.64f), (1.2f, 0, 0)));
        for (var shelf = 0; shelf < count; shelf++)
        {
            m.Box(color, (2.3f, 0.1f, 0.58f), (0, 0.1f + (shelf * Pitch), 0));
            // The origin is the top of the board: shelf 2 has its board at 1.42 and its goods at
            // 1.52.
            stock(m.At((0, 0.2f + (shelf * Pitch), 0.08f)), shelf);
        }

        return m;
    }

    /// <summary>A leaning rack of bright covers in two tiers.</summary>
    public static MeshBuilder Rack(this MeshBuilder m, Color frame, Color[] covers)
    {
        m.Profile(frame, [(-0.35f, 0), (0.4f, 0), (0.4f, 0.3f), (-0.15f, 1.7f), (-0.35f, 1.7f)], covers.Length * 0.52f);
        // The upper tier shows the same covers in reverse, so equal colours are not stacked, save
        // in the middle of an odd count.
        foreach (var (tier, colors) in new[] { covers, [.. Enumerable.Reverse(covers)] }.Index())
        {
            // The tilt follows the frame's front, which recedes 0.55 over a rise of 1.4, about
            // 21.4 degrees. The second At works within that tilt, so tiers climb along the slope.
            m.At((0, 0.3f, 0.41f), pitch: -21.4f).At((0, 0.1f + (tier * 0.7f), 0))
                .Each(colors, (0.5f, 0, 0), (cover, color) => cover
                .Panel(color, (0.42f, 0.58f))
                .Panel(White, (0.32f, 0.1f), (0, 0.42f, 0.01f))
                .Dial(Iron, 0.1f, (0, 0.2f, 0.01f), sides: 5));
        }

        return m;
    }
}
