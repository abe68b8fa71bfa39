using SkiaSharp;
using Tests.Engine;
using Vesk.Desktop.Hosting;
using Vesk.Desktop.Interface;
using Vesk.Desktop.Rendering;
using Vesk.Engine;
using Vesk.Engine.Graphics;
using Vesk.Engine.Hosting;
using Vesk.Engine.UI;

namespace Tests.Desktop;

[Collection(nameof(OffscreenRenderer))]
public sealed class PicturesOnTheCardTests() : InterfaceFixture(new HeadlessHost())
{
    [Fact]
    public void A_closed_windows_pictures_go_to_the_graphics_card_ahead_so_that_it_opens_without_making_a_texture()
    {
        var mesh = Mesh.Build(shapes => shapes.Box(Color.White, (1, 1, 1)));

        // Something is drawn from the first frames on, so that what any drawing needs is made before the window opens.
        Show(Node(new Image(new ModelPicture(mesh))).Sized(30, 30));
        // The yaw and size differ from the first picture's, so this one needs a photo of its own:
        // two photos after the frames below mean that the hidden window's was taken as well.
        var window = Show(Node(new Image(new ModelPicture(mesh, Yaw: 90))).Sized(40, 30));
        // Moved clear of the first picture, so that the pixel read at its centre can only come
        // from this window.
        window.Rect.AnchoredPosition = new Vector2(0, -100);
        window.SetActive(false);
        var photos = new List<SKImage>();
        using var painting = new PaintingOnTheCard(Host, Photograph);
        painting.Draw(frames: 4);
        Assert.Equal(2, photos.Count);

        // Counted while the window is still hidden; a texture made on opening would raise the
        // count.
        var textures = painting.Resources;
        window.SetActive(true);
        painting.Draw();
        Assert.Equal(textures, painting.Resources);
        Assert.Equal(SKColors.Red, painting.At(window.Rect.ScreenBox.Center));

        // Only the card's copy is kept.
        Assert.All(photos, photo => Assert.Equal(IntPtr.Zero, photo.Handle));

        // Ignores the model and keeps the very image it hands out, so that the test can see later
        // whether the painter disposed of it: a disposed SkiaSharp object has a zero handle.
        SKImage Photograph(ModelPicture picture, SKSizeI size)
        {
            using var photo = SKSurface.Create(new SKImageInfo(size.Width, size.Height));
            photo.Canvas.Clear(SKColors.Red);
            photos.Add(photo.Snapshot());
            return photos[^1];
        }
    }

    /// <summary>Frames of a run painted on the graphics card by a painter that makes closed windows' pictures ahead.</summary>
    private sealed class PaintingOnTheCard : IDisposable
    {
        private readonly HeadlessHost _host;
        private readonly GameWindow _window = GameWindow.Offscreen();
        private readonly GRGlInterface _functions;
        private readonly GRContext _gpu;
        private readonly SKSurface _surface;
        private readonly Fonts _fonts = new();
        private readonly InterfacePainter _painter;

        /// <summary>
        /// The field initializers run before this body, so the offscreen window exists by the time
        /// its functions are looked up and the context is built on them.
        /// </summary>
        public PaintingOnTheCard(HeadlessHost host, ModelPhotography photograph)
        {
            _host = host;
            _functions = FramePainter.SkiaFunctions(GameWindow.FindFunction);
            _gpu = GRContext.CreateGl(_functions);
            _surface = SKSurface.Create(_gpu, false, new SKImageInfo(450, 975));
            _painter = new InterfacePainter(_fonts, photograph, spreadsPictures: true);
        }

        /// <summary>What the card holds for the painter: textures, and the buffers that drawing needs.</summary>
        public int Resources
        {
            get
            {
                _gpu.GetResourceCacheUsage(out var count, out _);
                return count;
            }
        }

        /// <summary>
        /// Steps the game before painting, so a change such as SetActive shows in the next frame
        /// drawn. Clearing first keeps an earlier frame's pixels from passing for this one's.
        /// </summary>
        public void Draw(int frames = 1)
        {
            for (var i = 0; i < frames; i++)
            {
                _host.Step();
                _surface.Canvas.Clear();
                _painter.Draw(_surface.Canvas, _host.App);
                _gpu.Flush();
            }
        }

        /// <summary>
        /// Copies the whole surface back and truncates the point to a pixel, so (225.5, 387.9)
        /// reads (225, 387). The bitmap has the surface's size; change both together.
        /// </summary>
        public SKColor At(Vector2 point)
        {
            using var pixels = new SKBitmap(450, 975);
            _surface.ReadPixels(pixels.Info, pixels.GetPixels(), pixels.RowBytes, 0, 0);
            return pixels.GetPixel((int)point.X, (int)point.Y);
        }

        /// <summary>
        /// Users go before what they use: painter and surface before the context, the context
        /// before its functions, and the window last.
        /// </summary>
        public void Dispose()
        {
            _painter.Dispose();
            _surface.Dispose();
            _gpu.Dispose();
            _functions.Dispose();
            _fonts.Dispose();
            _window.Dispose();
        }
    }
}
