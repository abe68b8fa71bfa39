using SkiaSharp;
using Vesk.Engine;
using Vesk.Engine.UI;

namespace Vesk.Desktop.Interface;

/// <summary>Draws a run's canvases, on the window or on any other Skia surface of the screen's size.</summary>
/// <param name="photograph">Without it, pictures of models stay empty. It is called in the middle of drawing.</param>
/// <param name="spreadsPictures">Lets the pictures of a window that opens take a few frames to come, so that none stalls.</param>
public sealed class InterfacePainter(Fonts fonts, ModelPhotography? photograph = null, bool spreadsPictures = false) : IDisposable
{
    /// <summary>Design units by which a shadow or an outline may reach out of its rectangle.</summary>
    private const float Overhang = 48;

    private readonly ShapePainter _shapes = new();
    private readonly TextPainter _texts = new(fonts);
    private readonly ImagePainter _images = new(photograph)
    {
        Allowance = spreadsPictures ? TimeSpan.FromMilliseconds(1) : null,
    };

    public void Draw(SKCanvas canvas, Application application)
    {
        var (layers, screen) = (application.Interface.Canvases, new Box2(Vector2.Zero, application.Screen.Size));
        canvas.Save();
        for (var i = 0; i < layers.Count; i++)
        {
            layers[i].Rect.UpdateLayout();
            Draw(canvas, layers[i].Rect, screen, application.Interface.Scale, 1);
        }

        canvas.Restore();
        _shapes.EndFrame();
        _texts.EndFrame();
        _images.EndFrame();
    }

    public void Dispose() => Array.ForEach<IDisposable>([_shapes, _texts, _images], owned => owned.Dispose());

    private static T? Running<T>(LayoutRect rect)
        where T : Component => rect.Object.Get<T>() is { IsRunning: true } component ? component : null;

    // A group's alpha is multiplied into each colour: a layer of its own would cost a software renderer a whole extra pass.
    private void Draw(SKCanvas canvas, LayoutRect rect, Box2 visible, float scale, float alpha)
    {
        alpha *= Running<CanvasGroup>(rect)?.Alpha ?? 1;
        var toScreen = rect.ToScreen;
        var (covered, mask) = (rect.BoxThrough(toScreen), Running<Mask>(rect));
        visible = mask is null ? visible : visible.Intersect(covered);
        if (alpha <= 0 || visible.IsEmpty)
        {
            return;
        }

        var easel = new Easel(canvas, toScreen, rect.Bounds, scale, alpha);
        var reach = Box2.Around(covered.Center, covered.Size + new Vector2(2 * Overhang * scale));
        DrawGraphics(easel, rect, isInView: !reach.Intersect(visible).IsEmpty);
        if (mask is not null)
        {
            easel.Begin();
            canvas.Save();
            _shapes.Clip(easel, mask);
        }

        var children = rect.Children;
        for (var i = 0; i < children.Count; i++)
        {
            if (children[i].Object.Get<Canvas>() is null)
            {
                Draw(canvas, children[i], visible, scale, alpha);
            }
        }

        if (mask is not null)
        {
            canvas.Restore();
        }

        if (Running<ScrollView>(rect) is { } view)
        {
            easel.Begin();
            _shapes.DrawIndicators(easel, view);
        }
    }

    private void DrawGraphics(in Easel easel, LayoutRect rect, bool isInView)
    {
        var components = rect.Object.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is Graphic { IsRunning: true, FillAmount: > 0 } graphic && (isInView || graphic is Line))
            {
                easel.Begin();
                easel.Canvas.Save();
                if (graphic.FillAmount < 1)
                {
                    _shapes.ClipToFill(easel, graphic);
                }

                Draw(easel, graphic);
                easel.Canvas.Restore();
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
