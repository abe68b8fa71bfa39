using System.Diagnostics;
using SkiaSharp;
using Vesk.Engine;
using Vesk.Engine.UI;

namespace Vesk.Desktop.Interface;

/// <summary>Makes a picture of a model that fills <paramref name="size"/> pixels. The caller owns the image.</summary>
public delegate SKImage ModelPhotography(ModelPicture model, SKSizeI size);

/// <summary>Paints images from pictures that are made once, at just the size in pixels that they are shown at.</summary>
internal sealed class ImagePainter : IDisposable
{
    internal static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    private readonly Stopwatch _onNewPictures = new();
    private readonly PaintCache<(Color Tint, bool IsGrey), SKColorFilter> _filters =
        new(256, key => Filter(key.Tint, key.IsGrey));
    private readonly PaintCache<(Picture Picture, SKSizeI Size, bool Covers), SKImage?> _images;
    private HashSet<Picture> _shown = [];
    private HashSet<Picture> _shownLastFrame = [];
    private HashSet<Image> _seen = [];
    private HashSet<Image> _seenLastFrame = [];

    /// <summary>The drawing being made ahead on another thread: a large one takes some milliseconds.</summary>
    private ((Picture Picture, SKSizeI Size, bool Covers) Key, Task<SKImage> Made)? _aside;

    /// <summary>Whether the drawing being made ahead was begun in this frame.</summary>
    private bool _isAsideNew;

    public ImagePainter(ModelPhotography? photograph) => _images = new(1024, key => Carried(key.Picture switch
    {
        SvgPicture drawing => Render(drawing, key.Size, key.Covers),
        ModelPicture model => photograph?.Invoke(model, key.Size),
        _ => throw new NotSupportedException($"{key.Picture} cannot be drawn."),
    }));

    /// <summary>
    /// Once a frame has spent this long making pictures that come into view, further ones wait for the next. Without it,
    /// every picture is made when it is first drawn.
    /// </summary>
    public TimeSpan? Allowance { get; init; }

    /// <summary>
    /// The graphics card that the pictures are painted with, if any. A picture is carried there as it is made, so that a
    /// frame that first shows one made ahead need not make a texture for it and fill it.
    /// </summary>
    public GRContext? Gpu { get; set; }

    public void Draw(in Easel easel, Image image)
    {
        var size = SizeOf(image, easel.Scale);
        if (image.Picture is not { } picture || size.Width * size.Height < 1 || Make(image, picture, size) is not { } made)
        {
            return;
        }

        var tint = image.Color.WithAlpha(1);
        var filter = image.IsGrey || tint != Color.White ? _filters[(tint, image.IsGrey)] : null;
        var color = easel.Faded(Color.White.WithAlpha(image.Color.A));
        easel.Add(MarkKind.Image, SKRect.Create(easel.Box.Location, size), color: color, thing: made, filter: filter);
    }

    /// <summary>
    /// Makes the picture that <paramref name="image"/>, not yet shown, will be drawn with at <paramref name="scale"/>,
    /// while this frame's allowance lasts. A drawing is made on another thread instead, one at a time, whatever the
    /// allowance. Whether one is left to make.
    /// </summary>
    public bool Prepare(Image image, float scale)
    {
        var size = SizeOf(image, scale);
        if (Allowance is not { } allowance || image.Picture is not { } picture || size.Width * size.Height < 1
            || _images.Holds((picture, size, image.Covers)))
        {
            return false;
        }

        var key = (picture, size, image.Covers);
        if (picture is SvgPicture drawing)
        {
            return MakeAside(key, drawing);
        }

        if (_onNewPictures.Elapsed > allowance)
        {
            return true;
        }

        _onNewPictures.Start();
        _ = _images[key];
        _onNewPictures.Stop();
        return false;
    }

    /// <param name="isRescaled">
    /// Whether this frame was the first at a new scale. The pictures made for the old one, ahead or on the screen, are
    /// then let go: a window dragged to a new size would otherwise pile up the pictures of every size that it passed.
    /// </param>
    public void EndFrame(bool isRescaled)
    {
        if (isRescaled && !_isAsideNew)
        {
            LetGoOfAside();
        }
        else if (_aside is { Made.IsCompleted: true })
        {
            KeepAside();
        }

        _isAsideNew = false;

        _filters.EndFrame();
        _images.EndFrame(dropsUnused: isRescaled);
        _onNewPictures.Reset();
        (_shownLastFrame, _shown) = (_shown, _shownLastFrame);
        _shown.Clear();
        (_seenLastFrame, _seen) = (_seen, _seenLastFrame);
        _seen.Clear();
    }

    public void Dispose()
    {
        LetGoOfAside();
        Array.ForEach<IDisposable>([_filters, _images], owned => owned.Dispose());
    }

    internal static SKColorFilter Filter(Color tint, bool isGrey)
    {
        var brightness = new Vector3(0.3f, 0.59f, 0.11f);
        var red = (isGrey ? brightness : Vector3.UnitX) * tint.R;
        var green = (isGrey ? brightness : Vector3.UnitY) * tint.G;
        var blue = (isGrey ? brightness : Vector3.UnitZ) * tint.B;
        return SKColorFilter.CreateColorMatrix(
        [
            red.X, red.Y, red.Z, 0, 0,
            green.X, green.Y, green.Z, 0, 0,
            blue.X, blue.Y, blue.Z, 0, 0,
            0, 0, 0, 1, 0,
        ]);
    }

    private static SKSizeI SizeOf(Image image, float scale)
    {
        var pixels = Vector2.Round(image.Rect.Bounds.Size * scale);
        return new SKSizeI((int)pixels.X, (int)pixels.Y);
    }

    // A picture that is on the screen and only changes its size never waits: it would blink. An image that comes into
    // view waits at least a frame, for the frame that brings it has all around it to lay out and to shape, unless its
    // drawing is being made ahead: that one is waited for and shown, rather than made again.
    private SKImage? Make(Image image, Picture picture, SKSizeI size)
    {
        var isNew = _seen.Add(image) && !_seenLastFrame.Contains(image);
        var key = (picture, size, image.Covers);
        if (_aside?.Key == key)
        {
            _onNewPictures.Start();
            KeepAside();
            _onNewPictures.Stop();
        }

        if (Allowance is { } allowance && !_images.Holds(key) && !_shownLastFrame.Contains(picture))
        {
            if (isNew || _onNewPictures.Elapsed > allowance)
            {
                return null;
            }

            _onNewPictures.Start();
        }

        var made = _images[key];
        _onNewPictures.Stop();
        _shown.Add(picture);
        return made;
    }

    /// <summary>Makes one drawing at a time on another thread. Whether one is left to make.</summary>
    private bool MakeAside((Picture Picture, SKSizeI Size, bool Covers) key, SvgPicture drawing)
    {
        if (_aside is { } aside && !aside.Made.IsCompleted)
        {
            return true;
        }

        KeepAside();
        if (_images.Holds(key))
        {
            return false;
        }

        var picture = Drawings.Current.Get(drawing.File);
        (_aside, _isAsideNew) = ((key, Task.Run(() => Render(picture, key.Size, key.Covers))), true);
        return true;
    }

    /// <summary>Gives up the drawing being made ahead, which is let go once made.</summary>
    private void LetGoOfAside()
    {
        _aside?.Made.ContinueWith(made => made.Result.Dispose(), TaskContinuationOptions.OnlyOnRanToCompletion);
        _aside = null;
    }

    /// <summary>Keeps the drawing made on another thread, waiting for it if need be.</summary>
    private void KeepAside()
    {
        if (_aside is { } aside)
        {
            _aside = null;
            _images.Add(aside.Key, Carried(aside.Made.GetAwaiter().GetResult()));
        }
    }

    /// <summary>The picture on the graphics card, its copy in memory let go; as it is, without a card.</summary>
    private SKImage? Carried(SKImage? made)
    {
        if (Gpu is not { } gpu || made is not { IsTextureBacked: false } || made.ToTextureImage(gpu) is not { } carried)
        {
            return made;
        }

        made.Dispose();
        return carried;
    }

    private static SKImage Render(SvgPicture drawing, SKSizeI size, bool covers) =>
        Render(Drawings.Current.Get(drawing.File), size, covers);

    /// <remarks>Any thread may call this: a parsed drawing is only read.</remarks>
    private static SKImage Render(SKPicture picture, SKSizeI size, bool covers)
    {
        var (across, down) = (size.Width / picture.CullRect.Width, size.Height / picture.CullRect.Height);
        using var surface = SKSurface.Create(new SKImageInfo(size.Width, size.Height));
        surface.Canvas.Translate(size.Width / 2f, size.Height / 2f);
        surface.Canvas.Scale(covers ? Math.Max(across, down) : Math.Min(across, down));
        surface.Canvas.DrawPicture(picture, -picture.CullRect.MidX, -picture.CullRect.MidY);
        return surface.Snapshot();
    }
}
