/*
 * Builds the boxy vehicles around Body, which adds the chassis, walls, stripe and roof between two
 * Z positions. The public builders choose how long that body is and fill the rest of the length
 * with hoods, a nose or a sloped cab, then add glass and fittings. Since Body already brings the
 * wheels, a builder calls it once and adds no chassis of its own. Railcar goes further and starts
 * from a complete Carriage.
 */
using Vesk.Engine.Graphics;
using static Game.Content.Models.Trains.TrainParts;

namespace Game.Content.Models.Trains;

/// <summary>The boxy diesels and electrics, and the carriage that they and the steam engines pull.</summary>
internal static class Workhorses
{
    /// <summary>
    /// Where the walls end and the roof begins. The curved roof rises 0.4 above it, hence the Eaves
    /// + 0.4 for things that stand on the roof.
    /// </summary>
    private const float Eaves = 2.65f;

    public static void Carriage(MeshBuilder m, Livery paint)
    {
        Body(m, paint, from: -HalfLength, to: HalfLength);
        m.Row(3, (0, 0, 1.6f), vent => vent.Box(paint.Roof.Darker(0.15f), (0.6f, 0.14f, 0.7f), (0, Eaves + 0.4f, 0)));
        m.Flanks(flank =>
        {
            flank.Windows(Glass, count: 4, at: 0);
            // The doors sit at -2.4 and 2.4, covering 2.04 to 2.76, clear of the windows that end
            // at 1.73.
            flank.Row(2, (4.8f, 0, 0), end => end.Door(paint.Body.Darker(0.25f), Glass, at: 0));
        });
    }

    public static void Shunter(MeshBuilder m, Livery paint)
    {
        // The hood runs from -0.85 to 2.85 and so slips 0.05 into the cab, which ends at -0.8;
        // that leaves no slit between them.
        Hood(m, paint, length: 3.7f, middle: 1);
        Body(m, paint, from: -2.9f, to: -0.8f);
        // The pane is 0.02 in front of the cab's face, and at 2.15 it clears the hood's top at
        // 2.08.
        m.BothSides(side => side.Panel(Glass, (0.8f, 0.42f), (0.55f, 2.15f, -0.78f)))
            .Cylinder(Iron, 0.16f, 0.8f, (0, 2.05f, 1.7f), sides: 6)
            .Flanks(flank => flank.Windows(Glass, count: 2, at: 1.85f));
        m.Buffers(paint.Stripe);
    }

    /// <summary>A cab in the middle, with a low hood at each end.</summary>
    public static void CentreCab(MeshBuilder m, Livery paint)
    {
        // The hood is built for the front, then repeated half a turn round. Its inner end at 1.1
        // lies inside the cab, which reaches 1.15.
        m.Around(2, end => Hood(end, paint, length: 1.8f, middle: 2));
        Body(m, paint, from: -1.15f, to: 1.15f);
        m.BothSides(side => side.Panel(Glass, (0.8f, 0.42f), (0.55f, 2.15f, 1.17f)))
            .Flanks(flank => flank.Windows(Glass, count: 2, at: 0));
        m.Pantograph(paint.Stripe, (0, Eaves + 0.4f, 0));
        m.Plough(paint.Stripe);
    }

    public static void Bulldog(MeshBuilder m, Livery paint)
    {
        Body(m, paint, from: -HalfLength, to: 1.5f);
        // The nose begins at 0.8, well inside the body that ends at 1.5, so the bevelled back
        // edges are hidden.
        m.Box(paint.Body, (2.4f, 1.25f, 2.2f), (0, Deck, 1.9f), bevel: 0.35f)
            .Box(paint.Stripe, (2.43f, 0.26f, 1.2f), (0, 1.2f, 2.05f))
            .Panel(paint.Stripe, (0.5f, 0.85f), (0, Deck, 3.02f))
            .BothSides(side => side.Panel(Glass, (0.95f, 0.48f), (0.55f, 2.1f, 1.52f)))
            .Row(3, (0, 0, 1), fan => fan.Cylinder(Iron, 0.38f, 0.12f, (0, Eaves + 0.4f, -1.2f), sides: 8));
        m.Flanks(flank => flank
            .Row(3, (0.9f, 0, 0), porthole => porthole.Dial(Glass, 0.26f, (1.4f, 2.05f, 0), sides: 8))
            .Door(paint.Body.Darker(0.25f), Glass, at: -0.8f));
        m.Headlamps((0.6f, 1.45f, 2.95f));
        m.Plough(Iron);
    }

    public static void Railcar(MeshBuilder m, Livery paint)
    {
        // Brings chassis, walls, roof, windows and doors, so only the front needs adding.
        Carriage(m, paint);
        m.Panel(Glass, (2, 0.8f), (0, 1.7f, HalfLength + 0.02f)).Headlamps((0.75f, 1.33f, HalfLength));
        m.Buffers(Iron);
    }

    public static void Electric(MeshBuilder m, Livery paint)
    {
        Body(m, paint, from: -HalfLength, to: 2.3f);
        // The outline is in Z and Y. Its slope goes back 0.7 while rising 1, about 35 degrees from
        // upright, which is the pitch of the glass below. At comes last in the chain so that the
        // tilt applies to the glass alone.
        m.Profile(paint.Body, [(2.3f, Deck), (3, Deck), (3, 1.65f), (2.3f, Eaves)], 2.4f)
            .Box(paint.Stripe, (2.43f, 0.26f, 0.72f), (0, 1.2f, 2.66f))
            .At((0, 1.78f, 2.93f), pitch: -35).Panel(Glass, (2, 0.85f));
        m.Flanks(flank => flank
            .Row(5, (0.6f, 0, 0), louvre => louvre.Panel(Iron, (0.42f, 0.6f), (1, 1.8f, 0)))
            .Door(paint.Body.Darker(0.25f), Glass, at: -1.6f));
        m.Row(2, (0, 0, 2.8f), roof => roof.Pantograph(paint.Stripe, (0, Eaves + 0.4f, -0.3f)))
            .Headlamps((0.75f, 1.33f, HalfLength));
        m.Buffers(Iron);
    }

    /// <summary>
    /// Requires to to be greater than from, since their difference is the length. From -2.9 to -0.8
    /// gives a length of 2.1 around -1.85. The stripe is 0.03 wider and longer than the walls, so
    /// it stands 0.015 proud of them.
    /// </summary>
    private static void Body(MeshBuilder m, Livery paint, float from, float to)
    {
        var (length, middle) = (to - from, (from + to) / 2);
        m.Chassis();
        m.Box(paint.Body, (2.4f, Eaves - Deck, length), (0, Deck, middle))
            .Box(paint.Stripe, (2.43f, 0.26f, length + 0.03f), (0, 1.2f, middle))
            .CurvedRoof(paint.Roof, length + 0.15f, (0, Eaves, middle));
    }

    private static void Hood(MeshBuilder m, Livery paint, float length, float middle)
    {
        var front = middle + (length / 2);
        m.Box(paint.Body, (1.8f, 1.28f, length), (0, Deck, middle), bevel: 0.18f)
            .Panel(Iron, (1, 0.8f), (0, 1, front + 0.02f))
            .Headlamps((0.62f, 1.85f, front - 0.1f));
        // The middle is negated because flank X runs backwards. The cast rounds down: a length of
        // 3.7 gets 5 bars and 1.8 gets 2. The half width is half of the hood's 1.8.
        m.Flanks(
            flank => flank.At((-middle, 1, 0))
                .Row((int)(length / 0.7f), (0.65f, 0, 0), bar => bar.Panel(paint.Stripe, (0.32f, 0.8f))),
            halfWidth: 0.9f);
    }
}
