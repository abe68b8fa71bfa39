/*
 * Splits a polygon into triangles by ear clipping: the constructor settles the winding that the
 * convexity test in Triangles relies on, and Triangles cuts up a copy, so Corners stays whole.
 */
namespace Vesk.Engine.Graphics;

/// <summary>A closed line on a plane that does not cross itself, put in anticlockwise order.</summary>
internal sealed class Outline
{
    public Outline(ReadOnlySpan<(float X, float Y)> corners)
    {
        foreach (var (x, y) in corners)
        {
            Corners.Add(new Vector2(x, y));
        }

        // Twice the signed area: (0,0), (0,1), (1,1), (1,0) sums to -2, so it is clockwise and
        // gets reversed.
        if (Corners.Select((corner, i) => Vector2.Cross(corner, Corners[(i + 1) % Corners.Count])).Sum() < 0)
        {
            Corners.Reverse();
        }
    }

    public List<Vector2> Corners { get; } = [];

    /// <summary>Cuts off one corner after another that has no other corner inside it.</summary>
    public IEnumerable<(Vector2 A, Vector2 B, Vector2 C)> Triangles()
    {
        List<Vector2> left = [.. Corners];
        for (int i = 0, misses = 0; left.Count >= 3; i = (i + 1) % left.Count)
        {
            var (a, b, c) = (left[(i + left.Count - 1) % left.Count], left[i], left[(i + 1) % left.Count]);
            var turn = Vector2.Cross(b - a, c - b);
            // A nearly straight or doubled corner goes at once as a sliver; a negative turn is a
            // notch and must wait.
            if (MathF.Abs(turn) < 1e-7f || (turn > 0 && !left.Exists(point => IsInside(point, a, b, c))))
            {
                yield return (a, b, c);
                left.RemoveAt(i);
                misses = 0;
            }
            else if (++misses > left.Count)
            {
                // Thrown during enumeration, once more than a full lap has cut nothing.
                throw new ArgumentException($"The outline crosses itself near {b}.");
            }
        }
    }

    /// <summary>
    /// Points on an edge count as inside, but copies of a corner do not.
    /// </summary>
    private static bool IsInside(Vector2 point, Vector2 a, Vector2 b, Vector2 c) =>
        point != a && point != b && point != c
        && Vector2.Cross(b - a, point - a) >= 0 && Vector2.Cross(c - b, point - b) >= 0 && Vector2.Cross(a - c, point - c) >= 0;
}
