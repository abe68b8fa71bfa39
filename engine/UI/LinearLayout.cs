namespace Vesk.Engine.UI;

/// <summary>The body of rows and columns: children one after another, sharing out the room along that line.</summary>
public abstract class LinearLayout : Layout
{
    private const float Tolerance = 0.01f;

    private protected LinearLayout(Align align) => Align = align;

    public float Gap { get; set => Change(ref field, value); }

    /// <summary>Across the line.</summary>
    public Align Align { get; set => Change(ref field, value); }

    /// <summary>Along the line, when nothing grows. <see cref="Align.Stretch"/> widens the gaps.</summary>
    public Align Justify { get; set => Change(ref field, value); }

    /// <summary>
    /// Whether spare room gives growing children the same room beside what they hold, counting the room that a child's
    /// least length already leaves it, rather than going first to the shortest: texts of different lengths, each
    /// centred in its child, then keep equal gaps.
    /// </summary>
    public bool SharesEvenly { get; set => Change(ref field, value); }

    private protected float Gaps => Gap * Math.Max(0, Items.Count - 1);

    /// <summary>Fits the lengths to <paramref name="room"/>; returns where the first begins and the gap after each.</summary>
    private protected (float Start, float Gap) Distribute(Span<Claim> claims, float room)
    {
        var spare = room - Gaps;
        foreach (var claim in claims)
        {
            spare -= claim.Length;
        }

        spare = SharesEvenly && spare > 0 ? Pad(claims, spare) : Level(claims, spare, growersOnly: true);
        spare = spare < 0 ? Level(claims, spare, growersOnly: false) : spare;
        return Justify == Align.Stretch && claims.Length > 1
            ? (0, Gap + (Math.Max(0, spare) / (claims.Length - 1)))
            : (spare * Justify.Share(), Gap);
    }

    // Every grower gets the same room beyond its content, by weight, up to its most; one whose least length leaves it
    // more than that keeps its length.
    private static float Pad(Span<Claim> claims, float spare)
    {
        double low = 0, high = 1 << 20;
        while (high - low > 1e-6)
        {
            var (room, change) = ((low + high) / 2, 0.0);
            foreach (var claim in claims)
            {
                change += claim.Padded(room) - claim.Length;
            }

            (low, high) = change < spare ? (room, high) : (low, room);
        }

        foreach (ref var claim in claims)
        {
            var length = (float)claim.Padded(low);
            spare -= length - claim.Length;
            claim = claim with { Length = length };
        }

        return spare;
    }

    // Like water finding its level: spare room goes to the shortest first and missing room comes off the longest first,
    // so equal weights end up equally long where they can, and a short label is not squeezed for a long one's sake.
    private static float Level(Span<Claim> claims, float spare, bool growersOnly)
    {
        if (Math.Abs(spare) < Tolerance)
        {
            return 0;
        }

        double low = 0, high = 1 << 20;
        while (high - low > 1e-6)
        {
            var (level, change) = ((low + high) / 2, 0.0);
            foreach (var claim in claims)
            {
                change += claim.At(level, spare > 0, growersOnly) - claim.Length;
            }

            (low, high) = change < spare ? (level, high) : (low, level);
        }

        var isGrowing = spare > 0;
        foreach (ref var claim in claims)
        {
            var length = (float)claim.At(low, isGrowing, growersOnly);
            spare -= length - claim.Length;
            claim = claim with { Length = length };
        }

        return spare;
    }

    /// <summary>What one child asks for along the line; <paramref name="Content"/> is what it holds, before its least length.</summary>
    private protected readonly record struct Claim(float Length, float Min, float Max, float Grow, bool IsFixed, float Content)
    {
        public double Padded(double room) =>
            Grow == 0 ? Length : Math.Max(Length, Math.Min(Content + (room * Grow), Max));

        public double At(double level, bool isGrowing, bool growersOnly) =>
            Grow == 0 && (growersOnly || IsFixed) ? Length
            : isGrowing ? Math.Max(Length, Math.Min(level * Grow, Max))
            : Math.Min(Length, Math.Max(level * (growersOnly ? Grow : 1), Min));
    }
}
