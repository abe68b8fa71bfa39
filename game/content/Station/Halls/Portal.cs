/*
 * Builds the street entrance in front of the security room. Build sets an origin at the middle of
 * that room's south edge and places the gateway, carpet, flower beds, flags and lamps from it, so
 * they move with the plan. The three constants tie the pieces together: piers, obstacles, side
 * beds and flags share HalfSpan, for example.
 */
using Vesk.Engine;
using Vesk.Engine.Graphics;
using static Game.Content.Models.Palette;
using static Game.Content.Station.StreetFurniture;

namespace Game.Content.Station.Halls;

/// <summary>The entrance front. It stands out on the pavement, where it hides only its own porch from the camera.</summary>
internal static class Portal
{
    private const float HalfSpan = 3.7f;
    private const float Porch = 3.4f;
    /// <summary>
    /// The piers' caps end at 4.92 + 0.9 = 5.82, so a flagpole set at 5.7 is sunk a little into the
    /// tip.
    /// </summary>
    private const float PierTop = 5.7f;

    private static readonly Furniture Gateway = new(m =>
    {
        m.BothSides(side => side.At((HalfSpan, 0, 0))
            .Box(Stone, (1.3f, 0.6f, 1.2f)).Box(Brick, (1.05f, 4.1f, 0.95f), (0, 0.6f, 0))
            .Row(2, (0, 1.1f, 0), band => band.Box(Stone, (1.12f, 0.16f, 1.02f), (0, 2.1f, 0)))
            .Box(Stone, (1.35f, 0.22f, 1.25f), (0, 4.7f, 0))
            .Taper(Trim, (1.15f, 0.9f, 1.05f), (0.1f, 0.1f), (0, 4.92f, 0)));
        // The beam's front is at 0.2; the panel at 0.21 and the letters at 0.23 stay clear of it
        // and of each other.
        m.Box(Brass, ((2 * HalfSpan) - 1, 1.6f, 0.4f), (0, 2.95f, 0))
            .Panel(Trim, ((2 * HalfSpan) - 1.3f, 1.36f), (0, 3.07f, 0.21f))
            .Letters(Cream, "VESK", 0.88f, (0, 3.75f, 0.23f))
            .BothSides(side => side.Dial(Brass, 0.24f, (2.4f, 3.75f, 0.23f), sides: 4));
        // Starts where the beam ends, at 2.95 + 1.6. A profile is drawn in depth and height, so
        // the quarter turn makes it face the street.
        m.At((0, 4.55f, 0), yaw: 90)
            .Profile(Brick, [(-2.2f, 0), (2.2f, 0), (1, 0.5f), (0.7f, 1.3f), (0, 1.65f), (-0.7f, 1.3f), (-1, 0.5f)], 0.4f);
        m.At((0, 5.3f, 0.22f)).ClockFace(0.62f);
    })
    {
        // One block for each pier's foot, which leaves 6.1 between them to walk through.
        Obstacles = [Furniture.Block(1.3f, 1.2f, -HalfSpan), Furniture.Block(1.3f, 1.2f, HalfSpan)],
    };

    public static void Build(SceneObject root)
    {
        var front = root.AddAt((0, StationPlan.Security.Max.Y));
        front.AddFixtures(Gateway, (0, Porch));
        front.AddFixtures(Floors.Carpet(Red.Darker(0.1f), Brass, width: 4.6f, depth: 4.6f), (0, 2.3f));
        front.AddFixtures(FlowerBed(2.6f, Red), (-HalfSpan, 1.4f, Facing.East), (HalfSpan, 1.4f, Facing.East));
        front.AddFixtures(FlowerBed(4.6f, Yellow), (-7.4f, 0.8f), (7.4f, 0.8f));
        front.AddScenery(Flag(Red), (-HalfSpan, PierTop, Porch));
        front.AddScenery(Flag(Blue), (HalfSpan, PierTop, Porch));
        front.AddFixtures(Lamp, (-5.6f, Porch), (5.6f, Porch));
    }

    private static Mesh Flag(Color cloth) => Mesh.Build(m => m
        .Cylinder(White, 0.05f, 1.6f, sides: 4)
        .Sphere(Brass, 0.11f, (0, 1.65f, 0), sides: 5)
        .At((0, 0.7f, 0), yaw: 25)
        .Cutout(cloth, [(-1.4f, -0.08f), (0, 0), (0, 0.82f), (-1.4f, 0.74f), (-1.05f, 0.36f)])
        .Dial(Cream, 0.2f, (-0.48f, 0.4f, 0.02f), sides: 8));
}
