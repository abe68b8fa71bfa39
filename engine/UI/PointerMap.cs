namespace Vesk.Engine.UI;

/// <summary>
/// What stops the pointer in a region, front first, as last laid out, each kept with what finds whether a pixel lies on
/// it: many points are then looked up in a short list of rectangles instead of a walk through the whole interface. One
/// map is filled again and again, and then allocates nothing.
/// </summary>
public sealed class PointerMap
{
    private readonly List<Stop> _stops = [];
    private readonly List<Clip> _clips = [];

    /// <summary>Holds the same as <paramref name="map"/>, for points in <paramref name="region"/> only.</summary>
    public void FillWithin(PointerMap map, Box2 region)
    {
        _stops.Clear();
        _clips.Clear();
        _clips.AddRange(map._clips);
        foreach (var stop in map._stops)
        {
            if (!stop.Box.Intersect(region).IsEmpty)
            {
                _stops.Add(stop);
            }
        }
    }

    /// <summary>What <see cref="UserInterface.HitTest(Vector2)"/> would find at <paramref name="pixel"/> on these canvases.</summary>
    public SceneObject? HitTest(Vector2 pixel)
    {
        foreach (var stop in _stops)
        {
            if (stop.Box.Contains(pixel) && stop.Bounds.Contains(Vector2.Transform(pixel, stop.FromScreen)) && Opens(stop.Clip, pixel))
            {
                return stop.Object;
            }
        }

        return null;
    }

    internal void Fill(List<Canvas> canvases, int count, Box2 region)
    {
        _stops.Clear();
        _clips.Clear();
        for (var i = count - 1; i >= 0; i--)
        {
            Add(canvases[i].Rect, canvases[i], -1, region);
        }
    }

    private static Matrix3x2 FromScreen(LayoutRect rect)
    {
        Matrix3x2.Invert(rect.ToScreen, out var inverse);
        return inverse;
    }

    private bool Opens(int clip, Vector2 pixel)
    {
        for (var at = clip; at >= 0; at = _clips[at].Outer)
        {
            if (!_clips[at].Opening.Contains(Vector2.Transform(pixel, _clips[at].FromScreen)))
            {
                return false;
            }
        }

        return true;
    }

    // In the order that the hit test looks: the last child first, each before its parent.
    private void Add(LayoutRect rect, Canvas canvas, int clip, Box2 region)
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
                _clips.Add(new Clip(mask.Opening, FromScreen(rect), clip));
                clip = _clips.Count - 1;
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

    /// <summary>One of the stops, and the innermost mask round it, if any.</summary>
    private readonly record struct Stop(SceneObject Object, Box2 Box, Box2 Bounds, Matrix3x2 FromScreen, int Clip);

    /// <summary>A mask's opening, about its rectangle's pivot, and the mask round it, if any.</summary>
    private readonly record struct Clip(Box2 Opening, Matrix3x2 FromScreen, int Outer);
}
