/*
 * Assembles steam locomotives out of a shared core and a few distinguishing parts. The three
 * public builders first call Engine, which lays down frame, wheels, boiler and cab, and then add
 * their own chimney and front end. Boiler and Cab use fixed positions, so the added parts rely on
 * those numbers to meet them. No state is kept: everything goes into the builder that is passed
 * in.
 */
using Vesk.Engine.Graphics;
using static Game.Content.Models.Trains.TrainParts;

namespace Game.Content.Models.Trains;

/// <summary>Locomotives with a boiler, a cab and a chimney.</summary>
internal static class SteamEngines
{
    /// <summary>
    /// The chimneys take their Z from here, so moving it moves pipes and smoke together. The height
    /// is separate: the side tank's chimney ends at 2.35 + 1.1 = 3.45, just under it.
    /// </summary>
    public static Vector3 ChimneyTop => new(0, 3.5f, 2.05f);

    public static void SideTank(MeshBuilder m, Livery paint)
    {
        Engine(m, paint, axles: 3, wheelRadius: 0.55f);
        m.BothSides(side => side.Box(paint.Body, (0.45f, 0.95f, 2.2f), (0.97f, Deck, 0.4f), bevel: 0.08f));
        // Flank X runs backwards, so -0.4 is the tank's Z of 0.4. The tank's outer face is at 0.97
        // + 0.225 = 1.195, just inside the flank plane.
        m.Flanks(flank => flank.Panel(paint.Stripe, (1.7f, 0.16f), (-0.4f, 1.25f, 0)));
        m.Lathe(Iron, [(0.26f, 0), (0.26f, 0.8f), (0.38f, 0.95f), (0.38f, 1.1f), (0, 1.1f)], (0, 2.35f, ChimneyTop.Z));
        m.Buffers(paint.Stripe);
    }

    public static void WoodBurner(MeshBuilder m, Livery paint)
    {
        Engine(m, paint, axles: 2, wheelRadius: 0.68f);
        m.Lathe(Iron, [(0.24f, 0), (0.24f, 0.4f), (0.66f, 1), (0.45f, 1.25f), (0, 1.25f)], (0, 2.35f, ChimneyTop.Z));
        m.Plough(paint.Stripe);
    }

    public static void Express(MeshBuilder m, Livery paint)
    {
        Engine(m, paint, axles: 3, wheelRadius: 0.66f);
        m.BothSides(side =>
            side.Profile(paint.Body, [(1.3f, 0), (2.95f, 0), (2.95f, 1.2f), (2.6f, 1.6f), (1.3f, 1.6f)], 0.1f, (1.08f, Deck, 0)));
        // The half width matches the plate's outer face: 1.08 plus half of its 0.1 thickness.
        m.Flanks(flank => flank.Dial(Brass, 0.3f, (-2.1f, 1.6f, 0), sides: 8), halfWidth: 1.13f);
        m.Row(2, (0, 0, 0.5f), pipe => pipe.Cylinder(Brass, 0.24f, 0.65f, (0, 2.35f, ChimneyTop.Z), sides: 8));
        m.Buffers(paint.Stripe);
    }

    private static void Engine(MeshBuilder m, Livery paint, int axles, float wheelRadius)
    {
        m.Frame();
        // Spacing of 2.1 radii is slightly more than a wheel's diameter, so neighbours never
        // touch: radius 0.55 gives 1.155 between axles for wheels 1.1 across.
        m.At((0, 0, -0.6f)).Row(axles, (0, 0, 2.1f * wheelRadius), axle => axle.Axle(0, wheelRadius, paint.Stripe));
        m.Axle(2.2f, 0.34f, paint.Stripe);
        m.BothSides(side => side
            .Box(Steel, (0.08f, 0.14f, 3.4f), (1.17f, wheelRadius - 0.25f, 0.1f))
            .Rod(Iron, 0.28f, (1, 0.72f, 1.6f), (1, 0.72f, 2.5f)));
        Boiler(m, paint);
        Cab(m, paint);
    }

    private static void Boiler(MeshBuilder m, Livery paint)
    {
        const float Axis = 1.65f;
        // The bands' radius of 0.88 stands 0.03 proud of the barrel. The dome's base at 2.4 is
        // sunk below the barrel's top at 2.5, which hides the joint.
        m.Rod(paint.Body, 0.85f, (0, Axis, -0.8f), (0, Axis, 1.6f), sides: 12)
            .Rod(Iron, 0.88f, (0, Axis, 1.6f), (0, Axis, 2.7f), sides: 12)
            .Dial(Steel, 0.6f, (0, Axis, 2.72f))
            .Sphere(Light, 0.26f, (0, Axis, 2.75f), sides: 8)
            .Row(2, (0, 0, 1.2f), band => band.Rod(Brass, 0.88f, (0, Axis, 0.55f), (0, Axis, 0.69f), sides: 12))
            .Cylinder(Brass, 0.36f, 0.35f, (0, 2.4f, 0.6f))
            .Dome(Brass, 0.36f, (0, 2.75f, 0.6f));
    }

    private static void Cab(MeshBuilder m, Livery paint)
    {
        m.Box(paint.Body, (2.4f, 2.05f, 1.6f), (0, Deck, -1.5f))
            .Box(paint.Body, (2.3f, 1.1f, 0.7f), (0, Deck, -2.65f))
            .Taper(Iron, (2, 0.35f, 0.6f), (1, 0.2f), (0, 1.9f, -2.62f))
            .BothSides(side => side.Dial(Glass, 0.22f, (0.85f, 2.5f, -0.68f), sides: 8));
        // The cab's walls end at 0.8 + 2.05 = 2.85, where the roof begins; its length of 2
        // overhangs the 1.6 cab at both ends.
        m.CurvedRoof(paint.Roof, 2, (0, 2.85f, -1.5f));
        m.Flanks(flank => flank.Panel(Glass, (1, 0.7f), (1.5f, 1.9f, 0)).Panel(paint.Stripe, (1.6f, 0.16f), (1.5f, 1.25f, 0)));
    }
}
