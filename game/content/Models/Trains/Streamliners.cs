/*
 * Shapes fast trains by stretching one rib, the half cross-section, through a list of sections
 * along Z. Saloon passes Hull two full-size sections for a carriage; Nose puts a full-size tail in
 * front of the given sections for a locomotive. Hull joins neighbouring sections with coloured
 * bands, mirrors them and closes both ends. Wheeled vehicles add a chassis, floating ones a
 * cushion instead.
 */
using Vesk.Engine;
using Vesk.Engine.Graphics;
using static Game.Content.Models.Trains.TrainParts;

namespace Game.Content.Models.Trains;

/// <summary>High-speed trains and maglevs: one smooth hull, drawn out into a nose.</summary>
internal static class Streamliners
{
    private const float Keel = 0.5f;
    private const float Height = 2.55f;
    /// <summary>
    /// Bands from this index up turn to glass in the windscreen span. It depends on the order of
    /// Rib: band 4 starts at point 4, where the side begins to lean inwards.
    /// </summary>
    private const int FirstRoofBand = 4;

    /// <summary>Half of the hull's cross-section from keel to ridge, as shares of its half width and its height.</summary>
    private static readonly Vector2[] Rib =
        [new(0.85f, 0), new(1, 0.12f), new(1, 0.26f), new(1, 0.39f), new(1, 0.78f), new(0.66f, 0.96f), new(0, 1)];

    public static void Carriage(MeshBuilder m, Livery paint)
    {
        m.Chassis();
        Saloon(m, paint);
    }

    public static void FloatingCarriage(MeshBuilder m, Livery paint)
    {
        Cushion(m, paint);
        Saloon(m, paint);
    }

    /// <summary>
    /// Sections run from back to front, and the first is full size so that the hull stays straight
    /// up to it. PowerCar needs at least three, because it hangs the lamps on the third.
    /// </summary>
    public static void Bullet(MeshBuilder m, Livery paint) =>
        PowerCar(m, paint, [new(1.3f, 1, 1), new(2.15f, 0.93f, 0.72f), new(2.9f, 0.72f, 0.56f), new(3.3f, 0.3f, 0.36f)]);

    public static void Wedge(MeshBuilder m, Livery paint) =>
        PowerCar(m, paint, [new(0.6f, 1, 1), new(1.8f, 0.97f, 0.68f), new(3, 0.85f, 0.34f), new(3.4f, 0.7f, 0.14f)]);

    public static void Beak(MeshBuilder m, Livery paint) =>
        PowerCar(m, paint, [new(0.2f, 1, 1), new(1.2f, 0.95f, 0.66f), new(2.7f, 0.85f, 0.38f), new(3.9f, 0.2f, 0.16f)]);

    /// <summary>A maglev with <paramref name="fins"/> fins on its back.</summary>
    public static Action<MeshBuilder, Livery> Maglev(int fins) => (m, paint) =>
    {
        Cushion(m, paint);
        Nose(m, paint, [new(0.1f, 1, 1), new(1.9f, 0.88f, 0.68f), new(3.1f, 0.58f, 0.36f), new(3.9f, 0.12f, 0.1f)]);
        // The fins share a total spread of 1.3: two stand 1.3 apart, three stand 0.65 apart. Max
        // keeps the divisor at 1 for a single fin, which would otherwise divide by zero.
        m.Row(fins, (1.3f / Math.Max(1, fins - 1), 0, 0), fin =>
            fin.Profile(paint.Stripe, [(-2.9f, 0), (-0.9f, 0), (-2.5f, 0.95f), (-3, 0.95f)], 0.12f, (0, 2.9f, 0)));
    };

    private static void PowerCar(MeshBuilder m, Livery paint, Section[] nose)
    {
        m.Chassis();
        Nose(m, paint, nose);
        // Sunk 0.05 below the ridge so that no gap shows under the base.
        m.Pantograph(paint.Stripe, (0, Keel + Height - 0.05f, -1.8f));
        m.Headlamps((nose[2].Width * 0.75f, Keel + (nose[2].Height * Height * 0.75f), nose[2].Z));
    }

    private static void Cushion(MeshBuilder m, Livery paint) => m
        .Box(Iron, (1.9f, 0.3f, 5.9f), (0, 0.25f, -0.2f))
        .Row(4, (0, 0, 1.35f), magnet => magnet.Box(paint.Stripe.Lighter(0.35f), (2.3f, 0.22f, 1), (0, 0.2f, -0.2f)));

    private static void Saloon(MeshBuilder m, Livery paint)
    {
        // No span has index -1, so a carriage gets no windscreen.
        Hull(m, paint, [new(-HalfLength, 1, 1), new(HalfLength, 1, 1)], windscreen: -1);
        // This gangway reaches 3.45. At a pitch of 6.4 the vehicle ahead ends at 3.4, so the gap
        // between them is bridged.
        m.Box(Iron, (1.7f, 2, 0.5f), (0, 0.75f, HalfLength + 0.2f));
        m.Flanks(flank =>
        {
            flank.Windows(TintedGlass, count: 3, at: 0, width: 1.05f);
            flank.Row(2, (4.8f, 0, 0), end => end.Door(paint.Stripe, TintedGlass, at: 0));
        });
    }

    private static void Nose(MeshBuilder m, Livery paint, Section[] nose)
    {
        // Span 0 is the straight body, so windscreen 1 glazes the first stretch of the nose.
        Hull(m, paint, [new(-HalfLength, 1, 1), .. nose], windscreen: 1);
        m.Flanks(flank =>
        {
            flank.Door(paint.Stripe, TintedGlass, at: 2.4f);
            // The window ends at Z -0.1, behind the earliest start of a nose at 0.1, so it lies on
            // the straight part of the hull.
            flank.Windows(TintedGlass, count: 1, at: 0.9f, width: 1.6f);
        });
    }

    private static void Hull(MeshBuilder m, Livery paint, Section[] sections, int windscreen) => m.BothSides(side =>
    {
        // Six colours for the six gaps between the seven rib points, from keel to ridge. A change
        // to Rib needs a matching change here.
        Color[] bands = [paint.Body.Darker(0.25f), paint.Body, paint.Stripe, paint.Body, paint.Body, paint.Roof];
        for (var span = 0; span < sections.Length - 1; span++)
        {
            var (back, front) = (sections[span], sections[span + 1]);
            for (var band = 0; band < bands.Length; band++)
            {
                var color = span == windscreen && band >= FirstRoofBand ? TintedGlass : bands[band];
                side.Face(color, front.Point(band), back.Point(band), back.Point(band + 1), front.Point(band + 1));
            }
        }

        side.Face(paint.Stripe, sections[^1].Lid());
        // Reversed so that the tail's lid faces backwards, opposite to the one at the front.
        side.Face(paint.Body, [.. Enumerable.Reverse(sections[0].Lid())]);
    });

    /// <summary>A cut through the hull, with its size as shares of the full cross-section.</summary>
    private readonly record struct Section(float Z, float Width, float Height)
    {
        /// <summary>
        /// Scales a rib point to this cut. Point 2 of a section with width 0.93 and height 0.72
        /// gives X = 1 * 0.93 * 1.2 = 1.116 and Y = 0.5 + 0.26 * 0.72 * 2.55, about 0.98.
        /// </summary>
        public Vector3 Point(int index) =>
            new(Rib[index].X * Width * HalfWidth, Keel + (Rib[index].Y * Height * Streamliners.Height), Z);

        /// <summary>
        /// Starts at the keel's centre and follows the rib to the ridge, which is also on the
        /// centre line, so the mirrored halves meet without a gap.
        /// </summary>
        public Vector3[] Lid() => [new(0, Keel, Z), .. Enumerable.Range(0, Rib.Length).Select(Point)];
    }
}
