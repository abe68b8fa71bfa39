/*
 * Draws short texts as flat panels, one for each straight piece of a stroke. Letters spaces the
 * characters evenly about the centre, looks each up in Glyphs and joins its neighbouring points. A
 * character without an entry there, even a space, throws.
 */
using Vesk.Engine;
using Vesk.Engine.Graphics;

namespace Game.Content.Station;

/// <summary>The few signwriter's letters that the station needs: its name and its platforms' numbers.</summary>
internal static class Lettering
{
    private const float Stroke = 0.19f;
    /// <summary>
    /// From middle to middle, in units of the letter height: cells 0.6 wide leave gaps of 0.32.
    /// </summary>
    private const float Advance = 0.92f;

    /// <summary>Strokes in a cell 0.6 wide and 1 high.</summary>
    private static readonly Dictionary<char, (float X, float Y)[][]> Glyphs = new()
    {
        ['V'] = [[(0, 1), (0.3f, 0), (0.6f, 1)]],
        ['E'] = [[(0.58f, 1), (0.05f, 1), (0.05f, 0), (0.58f, 0)], [(0.05f, 0.5f), (0.48f, 0.5f)]],
        ['S'] = [[(0.55f, 0.93f), (0.42f, 1), (0.16f, 1), (0.02f, 0.84f), (0.08f, 0.6f), (0.52f, 0.4f), (0.58f, 0.16f),
            (0.44f, 0), (0.18f, 0), (0.03f, 0.07f)]],
        ['K'] = [[(0.05f, 0), (0.05f, 1)], [(0.56f, 1), (0.12f, 0.5f), (0.6f, 0)]],
        ['1'] = [[(0.1f, 0.8f), (0.36f, 1), (0.36f, 0)]],
        ['2'] = [[(0.03f, 0.84f), (0.18f, 1), (0.42f, 1), (0.57f, 0.84f), (0.53f, 0.6f), (0.03f, 0), (0.58f, 0)]],
        ['3'] = [[(0.05f, 1), (0.55f, 1), (0.26f, 0.6f), (0.55f, 0.46f), (0.57f, 0.18f), (0.38f, 0), (0.04f, 0.05f)]],
    };

    /// <summary>Upright letters facing +Z, with their middle on <paramref name="center"/>.</summary>
    public static MeshBuilder Letters(this MeshBuilder m, Color color, string text, float height, Xyz center)
    {
        m.At(center, scale: height).Each([.. text], (Advance, 0, 0), (cell, letter) =>
        {
            // Pairs each point with the next, so three points give two pieces; separate lines stay
            // unjoined.
            foreach (var (from, to) in Glyphs[letter].SelectMany(line => line.Zip(line.Skip(1))))
            {
                var run = new Vector2(to.X - from.X, to.Y - from.Y);
                // Subtracting (0.3, 0.5) centres the cell. The roll turns up towards the run: V's
                // first, (0.3, -1), gives about -163 degrees. Each end gains 0.4 of the stroke's
                // width, which closes the corners.
                cell.At((from.X - 0.3f, from.Y - 0.5f, 0), roll: float.RadiansToDegrees(MathF.Atan2(-run.X, run.Y)))
                    .Panel(color, (Stroke, run.Length() + (0.8f * Stroke)), (0, -0.4f * Stroke, 0));
            }
        });
        return m;
    }
}
