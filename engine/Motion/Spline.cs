/*
 * Turns the control points into a chain of short straight chords once, on construction, and keeps
 * the running length at each sample. Lookups by distance then search that table rather than solve
 * the curve, so position and length are those of the chords.
 */
namespace Vesk.Engine.Motion;

/// <summary>A smooth curve through world points, measured in metres from its start.</summary>
public sealed class Spline
{
    private const int SamplesPerSpan = 16;

    private readonly Vector3[] _samples;
    private readonly float[] _distances;

    public Spline(params IReadOnlyList<Vector3> points)
    {
        if (points.Count < 2 || points.Zip(points.Skip(1)).Any(span => span.First == span.Second))
        {
            throw new ArgumentException("A spline needs two or more points, each apart from the next.", nameof(points));
        }

        // The extra sample is the last point itself: three points give 33 samples, and sample 32
        // falls on span 2 with t = 0.
        _samples = [.. Enumerable.Range(0, ((points.Count - 1) * SamplesPerSpan) + 1).Select(sample => Sample(points, sample))];
        _distances = new float[_samples.Length];
        for (var i = 1; i < _samples.Length; i++)
        {
            _distances[i] = _distances[i - 1] + Vector3.Distance(_samples[i - 1], _samples[i]);
        }
    }

    public float Length => _distances[^1];

    public (Vector3 Position, Vector3 Direction) At(float distance)
    {
        var found = Array.BinarySearch(_distances, distance);
        // A miss yields the complement of the first larger entry, the chord's end. Clamping to 1
        // keeps a start sample before it, so distances outside the curve extend the first or last
        // chord.
        var end = Math.Clamp(found < 0 ? ~found : found, 1, _samples.Length - 1);
        var share = (distance - _distances[end - 1]) / (_distances[end] - _distances[end - 1]);
        return (Vector3.Lerp(_samples[end - 1], _samples[end], share), Vector3.Normalize(_samples[end] - _samples[end - 1]));
    }

    // Catmull-Rom, with the end points doubled.
    private static Vector3 Sample(IReadOnlyList<Vector3> points, int sample)
    {
        // Sample 20 is a quarter of the way along span 1, from the second point to the third.
        var span = sample / SamplesPerSpan;
        var t = sample % SamplesPerSpan / (float)SamplesPerSpan;
        Vector3 Point(int offset) => points[Math.Clamp(span + offset, 0, points.Count - 1)];
        var (a, b, c, d) = (Point(-1), Point(0), Point(1), Point(2));
        return b + (t / 2 * (c - a + (t * ((2 * a) - (5 * b) + (4 * c) - d + (t * ((3 * (b - c)) + d - a))))));
    }
}
