using SkiaSharp;
using Vesk.Engine;
using Vesk.Engine.UI;

namespace Vesk.Desktop.Interface;

/// <summary>Draws a run's canvases, on the window or on any other Skia surface of the screen's size.</summary>
/// <param name="photograph">Without it, pictures of models stay empty. It is called in the middle of drawing.</param>
/// <param name="spreadsPictures">
/// Lets the pictures of a window that opens take a few frames to come, so that none stalls, and photographs the models of
/// closed windows ahead, in frames with time to spare.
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

    private readonly Sketch _sketch = new();
    private SKSurface? _kept;
    private int _framesToLook;

    /// <summary>The pixels that the last frame painted, on the canvas or on the kept layer.</summary>
    public SKRectI LastPainted { get; private set; }

    public void Draw(SKCanvas canvas, Application application)
    {
        var (layers, screen) = (application.Interface.Canvases, new Box2(Vector2.Zero, application.Screen.Size));
        for (var i = 0; i < layers.Count; i++)
        {
            layers[i].Rect.UpdateLayout();
            Draw(layers[i].Rect, screen, application.Interface.Scale, 1);
        }

        if (keepsPicture)
        {
            Lay(canvas);
        }
        else
        {
            LastPainted = canvas.DeviceClipBounds;
            _sketch.Paint(canvas, LastPainted);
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

        _sketch.EndFrame();
        _shapes.EndFrame();
        _texts.EndFrame();
        _images.EndFrame();
    }

    public void Dispose()
    {
        Array.ForEach<IDisposable>([_sketch, _shapes, _texts, _images], owned => owned.Dispose());
        _kept?.Dispose();
    }

    private static T? Running<T>(LayoutRect rect)
        where T : Component => rect.Object.Get<T>() is { IsRunning: true } component ? component : null;

    /// <summary>Paints on the kept layer what changed since the last frame, and lays the layer over the canvas.</summary>
    private void Lay(SKCanvas canvas)
    {
        var screen = canvas.DeviceClipBounds;
        if (_kept is null || _kept.Canvas.DeviceClipBounds != screen)
        {
            _kept?.Dispose();
            var format = new SKImageInfo(screen.Width, screen.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
            // With the screen's own origin, the layer is painted with the programs that the screen's painting compiled.
            _kept = canvas.Context is { } gpu
                ? SKSurface.Create(gpu, true, format, 0, GRSurfaceOrigin.BottomLeft)
                : SKSurface.Create(format);
            _kept.Canvas.Clear(SKColors.Transparent);
            _sketch.Forget();
        }

        LastPainted = _sketch.Changes();

        if (!LastPainted.IsEmpty)
        {
            var layer = _kept.Canvas;
            layer.Save();
            layer.ClipRect(LastPainted);
            layer.Clear(SKColors.Transparent);
            layer.Restore();
            _sketch.Paint(layer, LastPainted);
        }

        canvas.Save();
        canvas.ResetMatrix();
        canvas.ClipRect(_sketch.Extent());
        _kept.Draw(canvas, 0, 0, null);
        canvas.Restore();
    }

    // A group's alpha is multiplied into each colour: a layer of its own would cost a software renderer a whole extra pass.
    private void Draw(LayoutRect rect, Box2 visible, float scale, float alpha)
    {
        alpha *= Running<CanvasGroup>(rect)?.Alpha ?? 1;
        var toScreen = rect.ToScreen;
        var (covered, mask) = (rect.BoxThrough(toScreen), Running<Mask>(rect));
        visible = mask is null ? visible : visible.Intersect(covered);
        if (alpha <= 0 || visible.IsEmpty)
        {
            return;
        }

        var easel = new Easel(_sketch, toScreen, rect.Bounds, scale, alpha);
        var reach = Box2.Around(covered.Center, covered.Size + new Vector2(2 * Overhang * scale));
        DrawGraphics(easel, rect, isInView: !reach.Intersect(visible).IsEmpty);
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
                Draw(children[i], visible, scale, alpha);
            }
        }

        if (mask is not null)
        {
            easel.Add(MarkKind.Restore, default);
        }

        if (Running<ScrollView>(rect) is { } view)
        {
            ShapePainter.DrawIndicators(easel, view);
        }
    }

    /// <summary>
    /// Lays out the closed windows below <paramref name="node"/> where they would open, and makes the photographs of models
    /// that they hold in frames with time to spare, so that the frames in which a window opens need not. Drawings are
    /// quick to make and left to the frame that shows them. Whether any is left to make.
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
            isLeft |= components[i] is Image { Picture: ModelPicture } image && _images.Prepare(image, scale);
        }

        var children = rect.Children;
        for (var i = 0; i < children.Count; i++)
        {
            isLeft |= Prepare(children[i], scale);
        }

        return isLeft;
    }

    private void DrawGraphics(in Easel easel, LayoutRect rect, bool isInView)
    {
        var components = rect.Object.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is Graphic { IsRunning: true, FillAmount: > 0 } graphic && (isInView || graphic is Line))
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
