using SkiaSharp;
using Vesk.Engine;
using Vesk.Engine.UI;

namespace Vesk.Desktop.Interface;

/// <summary>Draws a run's canvases, on the window or on any other Skia surface of the screen's size.</summary>
/// <param name="photograph">Without it, pictures of models stay empty. It is called in the middle of drawing.</param>
/// <param name="spreadsPictures">
/// Lets the pictures of a window that opens take a few frames to come, so that none stalls, makes the pictures of closed
/// windows ahead, in frames with time to spare, and spreads the first painting of what is painted as one, and of the
/// kept picture, over a few frames.
/// </param>
/// <param name="keepsPicture">
/// Keeps the interface's picture from frame to frame on a layer of its own, paints again only the pixels whose marks
/// changed, and lays the layer over the canvas. An open window then costs a frame little more than the screen it covers.
/// </param>
public sealed class InterfacePainter(
    Fonts fonts, ModelPhotography? photograph = null, bool spreadsPictures = false, bool keepsPicture = false) : IDisposable
{
    /// <summary>Design units by which a shadow or an outline may reach out of its rectangle.</summary>
    private const float Overhang = 48;

    /// <summary>
    /// Frames between looks for pictures to make ahead, once none is left: a look walks every hidden window, some thousands
    /// of nodes on a full station.
    /// </summary>
    private const int FramesBetweenLooks = 120;

    private readonly ShapePainter _shapes = new();
    private readonly TextPainter _texts = new(fonts);
    private readonly ImagePainter _images = new(photograph)
    {
        Allowance = spreadsPictures ? TimeSpan.FromMilliseconds(1) : null,
    };

    private readonly KeptLayer _screen = new();
    private readonly Dictionary<LayoutRect, KeptLayer> _apart = [];
    private readonly HashSet<LayoutRect> _apartShown = [];
    private GRRecordingContext? _gpu;
    private int _framesToLook;
    private float _scale;

    /// <summary>The pixels that the last frame painted, on the canvas or on the kept picture.</summary>
    public SKRectI LastPainted { get; private set; }

    /// <summary>How many pixels the last frame painted on the layers of what is painted as one.</summary>
    public long PaintedApart { get; private set; }

    /// <summary>How many pixels the last frame painted on the interface's kept picture.</summary>
    public long PaintedKept { get; private set; }

    /// <summary>Whether the last frame left some first painting to be finished in the next.</summary>
    public bool IsSpreading
    {
        get
        {
            if (!_screen.IsWhole)
            {
                return true;
            }

            foreach (var layer in _apart.Values)
            {
                if (!layer.IsWhole)
                {
                    return true;
                }
            }

            return false;
        }
    }

    public void Draw(SKCanvas canvas, Application application)
    {
        var (layers, screen) = (application.Interface.Canvases, new Box2(Vector2.Zero, application.Screen.Size));
        _gpu = canvas.Context;
        _images.Gpu = _gpu as GRContext;
        for (var i = 0; i < layers.Count; i++)
        {
            layers[i].Rect.UpdateLayout();
            Draw(_screen.Sketch, layers[i].Rect, screen, application.Interface.Scale, 1, layers[i].Rect.ToScreen);
        }

        if (keepsPicture)
        {
            Lay(canvas);
        }
        else
        {
            LastPainted = canvas.DeviceClipBounds;
            _screen.Sketch.Paint(canvas, LastPainted);
        }

        if (spreadsPictures && --_framesToLook <= 0)
        {
            var isLeft = false;
            for (var i = 0; i < layers.Count; i++)
            {
                isLeft |= PrepareHidden(layers[i].Object, application.Interface.Scale);
            }

            _framesToLook = isLeft ? 1 : FramesBetweenLooks;
        }

        EndLayers();
        _shapes.EndFrame();
        _texts.EndFrame();
        _images.EndFrame(isRescaled: application.Interface.Scale != _scale);
        _scale = application.Interface.Scale;
    }

    public void Dispose()
    {
        Array.ForEach<IDisposable>([_screen, .. _apart.Values, _shapes, _texts, _images], owned => owned.Dispose());
    }

    private static T? Running<T>(LayoutRect rect)
        where T : Component => rect.Object.Get<T>() is { IsRunning: true } component ? component : null;

    /// <summary>Paints on the kept picture what changed since the last frame, and lays the picture over the canvas.</summary>
    private void Lay(SKCanvas canvas)
    {
        // A frame that changes most of the screen, such as one of a window's opening, is quicker painted straight on it,
        // and so is an interface that covers less than laying its picture would, such as the bars alone. Deciding on
        // what changed, not on what is due, lets the picture be kept again once the changes are small.
        var (screen, extent) = (canvas.DeviceClipBounds, _screen.Sketch.Extent());
        var changes = _screen.Sketch.Changes();
        PaintedKept = 0;
        if ((long)changes.Width * changes.Height * 2 > (long)screen.Width * screen.Height
            || _screen.Sketch.Painted() < (double)extent.Width * extent.Height)
        {
            _screen.Discard();
            _screen.Sketch.Paint(canvas, screen);
            LastPainted = screen;
            return;
        }

        // The picture's first painting is spread over a few frames, in which the screen is painted as without it.
        _screen.Update(_gpu, screen.Size, SKPoint.Empty, spreads: spreadsPictures);
        PaintedKept = (long)_screen.LastPainted.Width * _screen.LastPainted.Height;
        if (!_screen.IsWhole)
        {
            _screen.Sketch.Paint(canvas, screen);
            LastPainted = screen;
            return;
        }

        LastPainted = _screen.LastPainted;
        canvas.Save();
        canvas.ResetMatrix();
        canvas.ClipRect(extent);
        _screen.Surface!.Draw(canvas, 0, 0, null);
        canvas.Restore();
    }

    /// <summary>Keeps this frame's marks for the next, and lets go of the layers of what is no longer shown.</summary>
    private void EndLayers()
    {
        _screen.Sketch.EndFrame();
        (PaintedApart, var isAnyGone) = (0, false);
        foreach (var (rect, layer) in _apart)
        {
            if (_apartShown.Contains(rect))
            {
                PaintedApart += (long)layer.LastPainted.Width * layer.LastPainted.Height;
                isAnyGone |= layer.IsRemade;
                (layer.IsRemade, layer.LastPainted) = (false, SKRectI.Empty);
                layer.Sketch.EndFrame();
            }
            else
            {
                layer.Dispose();
                _apart.Remove(rect);
                isAnyGone = true;
            }
        }

        // Skia would keep a surface given up as spare, and a window's picture seldom has the size of the next one's.
        if (isAnyGone || _screen.IsRemade)
        {
            (_gpu as GRContext)?.PurgeUnlockedResources(scratchResourcesOnly: true);
            _screen.IsRemade = false;
        }

        _apartShown.Clear();
    }

    /// <param name="toScreen">
    /// Takes points about the rectangle's pivot to the pixels of the picture that is painted. Each child's is made from
    /// its parent's, so that the marks on a layer stay the same to the last bit while the layer's rectangle moves or
    /// scales: through the screen and back, they would shift by rounding, and be painted again.
    /// </param>
    /// <param name="mayLayer">Whether what is painted as one gets a layer of its own here.</param>
    private void Draw(Sketch sketch, LayoutRect rect, Box2 visible, float scale, float alpha, in Matrix3x2 toScreen, bool mayLayer = true)
    {
        // A group's alpha is multiplied into each colour, but for what is painted as one: its layer is faded whole.
        var above = alpha;
        alpha *= Running<CanvasGroup>(rect)?.Alpha ?? 1;
        var (covered, mask) = (rect.BoxThrough(toScreen), Running<Mask>(rect));
        visible = mask is null ? visible : visible.Intersect(covered);
        if (alpha <= 0 || visible.IsEmpty)
        {
            return;
        }

        if (keepsPicture && mayLayer && sketch == _screen.Sketch && Running<PaintedAsOne>(rect) is not null)
        {
            DrawApart(rect, toScreen, visible, scale, above);
            return;
        }

        var easel = new Easel(sketch, toScreen, rect.Bounds, scale, alpha);
        DrawGraphics(easel, rect, toScreen, visible, isInView: IsInView(covered, visible, scale));
        if (mask is not null)
        {
            easel.Add(MarkKind.Save, default);
            ShapePainter.Clip(easel, mask);
        }

        var children = rect.Children;
        for (var i = 0; i < children.Count; i++)
        {
            if (children[i].Object.Get<Canvas>() is null)
            {
                Draw(sketch, children[i], visible, scale, alpha, children[i].ToParent * toScreen);
            }
        }

        if (mask is not null)
        {
            easel.Add(MarkKind.Restore, default);
        }

        if (Running<ScrollView>(rect) is { } scroll)
        {
            ShapePainter.DrawIndicators(easel, scroll);
        }
    }

    /// <summary>
    /// Paints <paramref name="rect"/> upright, at the interface's scale and unfaded, on a layer of its own, and lays that
    /// where the rectangle is. While it only moves, scales or fades, nothing in the layer is painted again. Until the layer
    /// is whole, nothing of it is shown.
    /// </summary>
    private void DrawApart(LayoutRect rect, in Matrix3x2 toScreen, Box2 visible, float scale, float alpha)
    {
        _apartShown.Add(rect);
        if (!_apart.TryGetValue(rect, out var layer))
        {
            layer = _apart[rect] = new KeptLayer();
        }

        if (!Matrix3x2.Invert(toScreen, out _))
        {
            Draw(_screen.Sketch, rect, visible, scale, alpha, toScreen, mayLayer: false);
            return;
        }

        var (bounds, margin) = (rect.Bounds, MathF.Ceiling(Overhang * scale));
        var corner = Vector2.Round(new Vector2(margin) + (scale * new Vector2(-bounds.Min.X, bounds.Max.Y)));
        var upright = new Matrix3x2(scale, 0, 0, -scale, corner.X, corner.Y);
        var made = new Vector2(MathF.Ceiling((scale * bounds.Size.X) + (2 * margin)), MathF.Ceiling((scale * bounds.Size.Y) + (2 * margin)));
        Draw(layer.Sketch, rect, new Box2(Vector2.Zero, made), scale, 1, upright);

        // What reaches out of the margins widens the layer for as long as it lasts.
        var reach = layer.Sketch.Extent();
        var (before, after) = layer.Room;
        before = Vector2.Max(before, new Vector2(-reach.Left, -reach.Top));
        after = Vector2.Max(after, new Vector2(reach.Right, reach.Bottom) - made);
        layer.Room = (before, after);
        var size = made + before + after;
        layer.Update(_gpu, new SKSizeI((int)size.X, (int)size.Y), new SKPoint(before.X, before.Y), spreads: spreadsPictures);

        // Where the layer only moves, it moves by whole pixels and stays sharp.
        Matrix3x2.Invert(upright, out var fromLayer);
        var place = Matrix3x2.CreateTranslation(-before) * fromLayer * toScreen;
        if (Math.Abs(place.M11 - 1) < 1e-4f && Math.Abs(place.M22 - 1) < 1e-4f && place.M12 == 0 && place.M21 == 0)
        {
            place = Matrix3x2.CreateTranslation(Vector2.Round(place.Translation));
        }

        var matrix = new SKMatrix(place.M11, place.M21, place.M31, place.M12, place.M22, place.M32, 0, 0, 1);
        var color = Easel.ToSkia(Color.White.WithAlpha(alpha));
        var layerMark = new Mark(MarkKind.Layer, matrix, SKRect.Create(size.X, size.Y), Color: color, Thing: layer.Surface);
        if (!layer.LastPainted.IsEmpty)
        {
            var changed = matrix.MapRect(layer.LastPainted);
            changed.Inflate(2, 2);
            _screen.Sketch.AddChange(changed);
        }

        // The frame in which a window opens has the window's own making to do, and leaves out its paper, then at its
        // faintest; the next finishes the layer.
        if (layer.IsWhole)
        {
            _screen.Sketch.Add(layerMark);
        }
    }

    /// <summary>
    /// Lays out the closed windows below <paramref name="node"/> where they would open, and makes the pictures that they
    /// hold in frames with time to spare, so that the frames in which a window opens need not. A drawing is quick to make,
    /// but a window such as the store holds a dozen, some large. Whether any is left to make.
    /// </summary>
    /// <remarks>A hidden item of a layout is left alone: where it would go depends on the items shown beside it.</remarks>
    private bool PrepareHidden(SceneObject node, float scale)
    {
        var isLeft = false;
        var (children, isArranged) = (node.Children, node.Get<Layout>() is not null);
        for (var i = 0; i < children.Count; i++)
        {
            if (children[i].IsActive)
            {
                isLeft |= PrepareHidden(children[i], scale);
            }
            else if (children[i].Get<LayoutRect>() is { } hidden && (hidden.IgnoresLayout || !isArranged))
            {
                hidden.UpdateLayout();
                isLeft |= Prepare(hidden, scale);
            }
        }

        return isLeft;
    }

    private bool Prepare(LayoutRect rect, float scale)
    {
        var isLeft = false;
        var components = rect.Object.Components;
        for (var i = 0; i < components.Count; i++)
        {
            isLeft |= components[i] is Image image && _images.Prepare(image, scale);
        }

        var children = rect.Children;
        for (var i = 0; i < children.Count; i++)
        {
            isLeft |= Prepare(children[i], scale);
        }

        return isLeft;
    }

    private void DrawGraphics(in Easel easel, LayoutRect rect, in Matrix3x2 toScreen, Box2 visible, bool isInView)
    {
        var components = rect.Object.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is Graphic { IsRunning: true, FillAmount: > 0 } graphic
                && (graphic is Line line ? IsInView(line, toScreen, visible, easel.Scale) : isInView))
            {
                if (graphic.FillAmount < 1)
                {
                    easel.Add(MarkKind.Save, default);
                    _shapes.ClipToFill(easel, graphic);
                }

                Draw(easel, graphic);
                if (graphic.FillAmount < 1)
                {
                    easel.Add(MarkKind.Restore, default);
                }
            }
        }
    }

    /// <summary>Whether what <paramref name="covers"/> may paint, shadows and outlines too, reaches into what is visible.</summary>
    private static bool IsInView(Box2 covers, Box2 visible, float scale) =>
        !Box2.Around(covers.Center, covers.Size + new Vector2(2 * Overhang * scale)).Intersect(visible).IsEmpty;

    /// <summary>
    /// A line runs between the middles of the two rectangles it joins, wherever its own is: a tree's lines may hang on
    /// the whole tree. One out of sight would be painted for nothing, and would widen the layer of the window it is in.
    /// </summary>
    private static bool IsInView(Line line, in Matrix3x2 toScreen, Box2 visible, float scale)
    {
        var (start, end) = (Vector2.Transform(line.Start, toScreen), Vector2.Transform(line.End, toScreen));
        return IsInView(new Box2(Vector2.Min(start, end), Vector2.Max(start, end)), visible, scale);
    }

    private void Draw(in Easel easel, Graphic graphic)
    {
        switch (graphic)
        {
            case Panel panel when easel.Box is { Width: > 0, Height: > 0 }:
                _shapes.Draw(easel, panel);
                break;
            case Line { IsShown: true } line:
                _shapes.Draw(easel, line);
                break;
            case Text text:
                _texts.Draw(easel, text);
                break;
            case Image image:
                _images.Draw(easel, image);
                break;
        }
    }
}
