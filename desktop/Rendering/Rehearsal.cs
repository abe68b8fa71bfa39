using SkiaSharp;
using Vesk.Desktop.Interface;
using Vesk.Engine;
using Vesk.Engine.Graphics;

namespace Vesk.Desktop.Rendering;

/// <summary>
/// A sample of everything that the game draws. A driver compiles a shader when it is first used, so these are drawn unseen
/// while the boot window is up, and the stalls do not fall in play.
/// </summary>
internal static class Rehearsal
{
    private static readonly SKRect Box = SKRect.Create(4, 4, 60, 40);

    public static Mesh Model { get; } =
        Mesh.Build(m => m.Box(Color.White, (1, 1, 1)).Box(Color.White.WithAlpha(0.5f), (2, 2, 2)));

    /// <summary>Skia has a shader for each kind of shape, with each kind of paint, in each kind of clip.</summary>
    public static IEnumerable<Action<SKCanvas>> Strokes =>
    [
        .. InBothOpacities(DrawPanels),
        .. InBothOpacities(DrawShadedPanels),
        .. InBothOpacities(DrawPictures),
        .. InBothOpacities(DrawLines),
        .. InBothOpacities((canvas, paint) => DrawMasked(canvas, paint, lowerRadius: 8)),

        // While a window zooms open, rounding leaves the corners of its masks unequal.
        .. InBothOpacities((canvas, paint) => DrawMasked(canvas, paint, lowerRadius: 9)),
    ];

    public static (Stage Stage, Camera Camera) Scene()
    {
        static T Placed<T>(T component)
            where T : Component => new SceneObject("Sample").Add(component);

        var (stage, camera) = (new Stage(), Placed(new Camera()));
        camera.Transform.Rotation = Camera.Looking(pitch: 45, yaw: 0);
        stage.Scenery.Add(Placed(new MeshRenderer(Model)));
        stage.Movers.Add(Placed(new MeshRenderer(Model) { Shadow = MoverShadow.Spot }));
        stage.Movers.Add(Placed(new MeshRenderer(Model) { Shadow = MoverShadow.Outline }));
        stage.Sprites.Add(Placed(new SpriteRenderer(Model)));
        return (stage, camera);
    }

    /// <summary>Each drawing with a paint that is opaque, and with one half faded.</summary>
    public static IEnumerable<Action<SKCanvas>> InBothOpacities(Action<SKCanvas, SKPaint> draw) =>
        Array.ConvertAll<byte, Action<SKCanvas>>([255, 128], alpha => canvas =>
        {
            using var paint = new SKPaint { Color = SKColors.White.WithAlpha(alpha), IsAntialias = true };
            using var restore = new SKAutoCanvasRestore(canvas);
            canvas.Translate(1, 1);
            draw(canvas, paint);
        });

    /// <summary>Clears a part of one picture and stretches another onto it, as a zoom does with the kept picture.</summary>
    /// <remarks>A driver may compile apart for sides that are not powers of two, as a window's are not.</remarks>
    public static void Zoom(Gpu gpu)
    {
        using var from = RenderTarget.Picture(gpu.Gl, new System.Drawing.Size(9, 7));
        using var to = RenderTarget.Picture(gpu.Gl, new System.Drawing.Size(9, 7));
        gpu.Confine(new System.Drawing.Rectangle(1, 1, 3, 3));
        gpu.Clear(Color.Clear);
        gpu.Confine(null);
        from.StretchTo(to, new System.Drawing.Rectangle(1, 1, 6, 6), to.Area);
    }

    private static SKShader Gradient() =>
        SKShader.CreateLinearGradient(default, new(0, Box.Bottom), [SKColors.White, SKColors.Gray], SKShaderTileMode.Clamp);

    private static SKImage Picture() => SKImage.Create(new SKImageInfo((int)Box.Width, (int)Box.Height));

    private static void DrawPanels(SKCanvas canvas, SKPaint paint)
    {
        canvas.DrawRect(Box, paint);
        canvas.DrawRoundRect(Box, 6, 6, paint);
        canvas.DrawRoundRect(Box, 6, 7, paint);
    }

    private static void DrawShadedPanels(SKCanvas canvas, SKPaint paint)
    {
        using var gradient = paint.Shader = Gradient();
        canvas.DrawRoundRect(Box, 6, 6, paint);
        canvas.DrawRoundRect(Box, 6, 7, paint);
    }

    private static void DrawPictures(SKCanvas canvas, SKPaint paint)
    {
        using var picture = Picture();
        using var tint = ImagePainter.Filter(Color.Black, isGrey: true);
        paint.IsAntialias = false;
        canvas.DrawImage(picture, Box, ImagePainter.Smooth, paint);
        paint.ColorFilter = tint;
        canvas.DrawImage(picture, Box, ImagePainter.Smooth, paint);
    }

    private static void DrawMasked(SKCanvas canvas, SKPaint paint, float lowerRadius)
    {
        using var mask = new SKRoundRect();
        using var picture = Picture();
        using var gradient = paint.Shader = Gradient();
        mask.SetNinePatch(Box, 8, 8, 8, lowerRadius);
        canvas.ClipRoundRect(mask, antialias: true);
        canvas.DrawRoundRect(Box, 6, 6, paint);
        (paint.Shader, paint.IsAntialias) = (null, false);
        canvas.DrawImage(picture, Box, ImagePainter.Smooth, paint);
    }

    private static void DrawLines(SKCanvas canvas, SKPaint paint)
    {
        using var steps = ShapePainter.Steps(Box.Location, new SKPoint(Box.Right, Box.Bottom), radius: 8);
        (paint.IsStroke, paint.StrokeWidth, paint.StrokeCap) = (true, 3, SKStrokeCap.Round);
        canvas.DrawRoundRect(Box, 6, 6, paint);
        canvas.DrawLine(Box.MidX, Box.Top, Box.MidX, Box.Bottom, paint);
        canvas.DrawPath(steps, paint);
    }
}
