using SkiaSharp;
using Tests.Engine;
using Vesk.Desktop.Interface;
using Vesk.Engine;
using Vesk.Engine.Graphics;
using Vesk.Engine.Hosting;
using Vesk.Engine.Input;
using Vesk.Engine.UI;

namespace Tests.Desktop;

public sealed class InterfacePainterTests() : InterfaceFixture(new HeadlessHost())
{
    private static readonly Color Red = Color.Hex(0xFF0000);

    [Fact]
    public void Panels_are_rounded_filled_masked_and_faded()
    {
        Show(Node(new Panel { Color = Red, Radius = 20, FillAmount = 0.5f }).Sized(100, 50));
        var clipped = Node(new Panel { Color = Red }).Sized(100, 100);
        Screen.AddChild(Node(new Mask(), new CanvasGroup { Alpha = 0.2f }).Sized(50, 50).Containing(clipped));

        using var picture = Paint();
        (int X, int Y)[] points = [(1, 1), (25, 25), (75, 25), (225, 487), (260, 487)];
        Assert.Equal([0, 255, 0, 51, 0], points.Select(point => (int)picture.GetPixel(point.X, point.Y).Alpha));
        Assert.Equal(SKColors.Red, picture.GetPixel(25, 25));
    }

    [Fact]
    public void Text_is_drawn_within_its_rectangle_but_for_the_hidden_letters()
    {
        var label = Screen.AddChild(Node(new Text("HHHH<alpha=#00>HHHH") { FontSize = 40 }));
        using var picture = Paint();
        var inked = picture.Pixels.Index().Where(pixel => pixel.Item.Alpha > 0)
            .Select(pixel => new Vector2(pixel.Index % picture.Width, pixel.Index / picture.Width)).ToList();
        var box = label.Rect.ScreenBox;
        Assert.All(inked, point => Assert.True(box.Contains(point)));
        Assert.InRange(inked.Max(point => point.X), box.Center.X - 10, box.Center.X + 15);
    }

    [Fact]
    public void A_still_frame_allocates_nothing()
    {
        var icon = Path.GetFileNameWithoutExtension(Directory.GetFiles(Path.Combine(Host.AssetFolder, "Icons"))[0]);
        var cards = Node(new ColumnLayout()).Containing(Enumerable.Range(0, 9).Select(_ => Card()));
        Show(Node(new ScrollView(cards)).Sized(300, 200));
        using var fonts = new Fonts();
        using var painter = new InterfacePainter(fonts);
        using var surface = SKSurface.Create(new SKImageInfo(450, 975));
        var canvas = surface.Canvas;
        Host.Send(InputKind.Move, new Vector2(20, 20));

        // Caches filling and the runtime's own work show in some frames; what the painter allocates would show in all.
        Assert.Equal(0, Enumerable.Range(0, 10).Min(_ => Frame()));

        long Frame()
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            Host.Step();
            painter.Draw(canvas, Host.App);
            return GC.GetAllocatedBytesForCurrentThread() - before;
        }

        SceneObject Card() =>
            Node(new Button(), new Panel { Radius = 8, Shade = 0.2f, Lip = 4, Shadow = new(Color.Black, 6) }, new RowLayout())
                .Containing(
                    Node(new Image(new SvgPicture($"Icons/{icon}")) { IsGrey = true }).Sized(40, 40),
                    Node(new Text("Buy <color=#00FF00>now</color>") { OutlineWidth = 2 }));
    }

    [Fact]
    public void A_closed_windows_pictures_are_made_ahead_one_a_frame_at_their_size_and_drawn_as_it_opens()
    {
        var mesh = Mesh.Build(shapes => shapes.Box(Color.White, (1, 1, 1)));
        var pictures = Enumerable.Range(0, 3).Select(turn => new ModelPicture(mesh, Yaw: turn * 90)).ToList();
        var window = Show(Node(new RowLayout()).Containing(
            pictures.Select((picture, i) => Node(new Image(picture)).Sized(40 + i, 30))));
        window.SetActive(false);
        var made = new List<(int Frame, ModelPicture Picture, SKSizeI Size)>();
        var frame = 0;
        using var fonts = new Fonts();
        using var painter = new InterfacePainter(fonts, Photograph, spreadsPictures: true);
        using var surface = SKSurface.Create(new SKImageInfo(450, 975));
        void Frame()
        {
            Host.Step();
            surface.Canvas.Clear();
            painter.Draw(surface.Canvas, Host.App);
            frame++;
        }

        for (var i = 0; i < 4; i++)
        {
            Frame();
        }

        var scale = Host.App.Interface.Scale;
        var sizes = Enumerable.Range(0, 3).Select(i => new SKSizeI((int)MathF.Round((40 + i) * scale), (int)MathF.Round(30 * scale)));
        Assert.Equal(pictures.Zip(sizes), made.Select(photo => (photo.Picture, photo.Size)));
        Assert.Equal([0, 1, 2], made.Select(photo => photo.Frame));

        window.SetActive(true);
        Frame();
        Assert.Equal(3, made.Count);
        using var shown = SKImage.FromPixels(surface.PeekPixels());
        using var pixels = SKBitmap.FromImage(shown);
        var first = window.Rect.ScreenBox;
        Assert.Equal(SKColors.Red, pixels.GetPixel((int)(first.Min.X + (10 * scale)), (int)first.Center.Y));

        // Each takes longer than a frame's allowance for new pictures, so that a frame makes only one.
        SKImage Photograph(ModelPicture picture, SKSizeI size)
        {
            made.Add((frame, picture, size));
            System.Threading.Thread.Sleep(2);
            using var photo = SKSurface.Create(new SKImageInfo(size.Width, size.Height));
            photo.Canvas.Clear(SKColors.Red);
            return photo.Snapshot();
        }
    }

    private SKBitmap Paint()
    {
        var picture = new SKBitmap(450, 975);
        using var fonts = new Fonts();
        using var painter = new InterfacePainter(fonts);
        using var canvas = new SKCanvas(picture);
        canvas.Clear();
        painter.Draw(canvas, Host.App);
        return picture;
    }
}
