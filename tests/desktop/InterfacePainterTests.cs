using SkiaSharp;
using Tests.Engine;
using Vesk.Desktop.Interface;
using Vesk.Engine;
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
