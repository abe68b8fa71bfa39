namespace Vesk.Engine.UI;

/// <summary>
/// What stops the pointer in a region, front first, as last laid out, each kept with what finds whether a pixel lies on
/// it: many points are then looked up in a short list of rectangles instead of a walk through the whole interface.
/// </summary>
public sealed class PointerMap
{
    private readonly List<Stop> _stops;

    internal PointerMap(List<Canvas> canvases, Box2 region)
    {
        _stops = [];
        for (var i = canvases.Count - 1; i >= 0; i--)
        {
            Add(canvases[i].Rect, canvases[i], null, region);
        }
    }

    private PointerMap(List<Stop> stops) => _stops = stops;

    /// <summary>The same, for points in <paramref name="region"/> only.</summary>
    public PointerMap Within(Box2 region) => new(_stops.FindAll(stop => !stop.Box.Intersect(region).IsEmpty));

    /// <summary>What <see cref="UserInterface.HitTest(Vector2)"/> would find at <paramref name="pixel"/> on these canvases.</summary>
    public SceneObject? HitTest(Vector2 pixel)
    {
        foreach (var stop in _stops)
        {
            if (stop.Box.Contains(pixel) && stop.Bounds.Contains(Vector2.Transform(pixel, stop.FromScreen))
                && (stop.Clip is null || stop.Clip.Opens(pixel)))
            {
                return stop.Object;
            }
        }

        return null;
    }

    private static Matrix3x2 FromScreen(LayoutRect rect)
    {
        Matrix3x2.Invert(rect.ToScreen, out var inverse);
        return inverse;
    }

    // In the order that the hit test looks: the last child first, each before its parent.
    private void Add(LayoutRect rect, Canvas canvas, Clip? clip, Box2 region)
    {
        // Nothing runs below an object that is off.
        if (!rect.Object.IsLive)
        {
            return;
        }

        var stopsPointer = false;
        var components = rect.Object.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (UserInterface.CutsOff(components[i], canvas))
            {
                return;
            }

            if (components[i] is Mask { IsRunning: true } mask)
            {
                clip = new Clip(mask.Opening, FromScreen(rect), clip);
            }

            stopsPointer |= UserInterface.StopsPointer(components[i]);
        }

        for (var i = rect.Children.Count - 1; i >= 0; i--)
        {
            Add(rect.Children[i], canvas, clip, region);
        }

        if (stopsPointer)
        {
            // A pixel more all round, so that rounding in the box never drops a point that the bounds hold.
            var box = rect.BoxThrough(rect.ToScreen);
            box = new Box2(box.Min - Vector2.One, box.Max + Vector2.One);
            if (!box.Intersect(region).IsEmpty)
            {
                _stops.Add(new Stop(rect.Object, box, rect.Bounds, FromScreen(rect), clip));
            }
        }
    }

    private readonly record struct Stop(SceneObject Object, Box2 Box, Box2 Bounds, Matrix3x2 FromScreen, Clip? Clip);

    /// <summary>A mask's opening, about its rectangle's pivot, and the masks round it.</summary>
    private sealed record Clip(Box2 Opening, Matrix3x2 FromScreen, Clip? Outer)
    {
        public bool Opens(Vector2 pixel) =>
            Opening.Contains(Vector2.Transform(pixel, FromScreen)) && (Outer is null || Outer.Opens(pixel));
    }
}
