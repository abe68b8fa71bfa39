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

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_still_frame_allocates_nothing(bool keepsPicture)
    {
        var icon = Path.GetFileNameWithoutExtension(Directory.GetFiles(Path.Combine(Host.AssetFolder, "Icons"))[0]);
        var cards = Node(new ColumnLayout()).Containing(Enumerable.Range(0, 9).Select(_ => Card()));
        Show(Node(new ScrollView(cards), new PaintedAsOne()).Sized(300, 200));
        using var fonts = new Fonts();
        using var painter = new InterfacePainter(fonts, keepsPicture: keepsPicture);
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
    public void A_kept_picture_paints_again_only_what_changed_and_each_frame_looks_as_if_painted_whole()
    {
        var icon = Path.GetFileNameWithoutExtension(Directory.GetFiles(Path.Combine(Host.AssetFolder, "Icons"))[0]);
        var (label, card, bar, group) = (new Text("Score 10") { OutlineWidth = 2 }, Card(), Bar(), new CanvasGroup());
        var rows = Node(new ColumnLayout()).Containing(Enumerable.Range(0, 9).Select(i => Row($"Row {i}")));
        var scroll = new ScrollView(rows);
        var (from, to) = (Box(10, 10), Box(10, 10));
        var moving = Node(card, new RowLayout()).Containing(Node(new Image(new SvgPicture($"Icons/{icon}"))).Sized(40, 40), Node(label));
        var dim = new Panel { Color = Color.Black.WithAlpha(0.2f) };
        Screen.AddChild(Node(dim).Stretched());
        var joined = Node(new Line(from.Rect, to.Rect) { IsStepped = true }).Sized(200, 60)
            .Containing(from.Anchored(Anchor.TopLeft), to.Anchored(Anchor.BottomRight));
        var window = Show(Node(group, new ColumnLayout()).Containing(
            moving.Sized(220, 60), Node(bar).Sized(200, 12), Node(scroll).Sized(280, 200), joined));
        (string Change, Action Make)[] frames =
        [
            ("first", () => { }),
            ("kept", () => { }),
            ("still", () => { }),
            ("text", () => label.Value = "Score 11"),
            ("fill", () => bar.FillAmount = 0.6f),
            ("colour", () => card.Color = Color.Hex(0xFFCC00)),
            ("scroll", () => scroll.Offset = new Vector2(0, 50)),
            ("line", () => to.Rect.AnchoredPosition = new Vector2(-40, 10)),
            ("last gone", () => joined.SetActive(false)),
            ("fade", () => group.Alpha = 0.5f),
            ("hidden", () => moving.SetActive(false)),
            ("shown", () => moving.SetActive(true)),
            ("moved", () => window.Rect.AnchoredPosition = new Vector2(30, -20)),
            ("dimmed", () => dim.Color = Color.Black.WithAlpha(0.5f)),
            ("text again", () => label.Value = "Score 12"),
        ];

        using var both = new SideBySide(spreadsPictures: false);
        var painted = new List<long>();
        foreach (var (change, make) in frames)
        {
            make();
            both.Draw(Host);
            Assert.True(both.Differing <= 8, $"{change}: {both.Differing} pixels differ");
            painted.Add((long)both.Kept.LastPainted.Width * both.Kept.LastPainted.Height);
        }

        // The first frame changes most of the screen and is painted straight on it, the next on the kept picture. From
        // then on, a new text paints about its own letters again, not the window around them.
        var text = label.Rect.ScreenBox;
        Assert.Equal(0, painted[2]);
        Assert.InRange(painted[3], text.Size.X * text.Size.Y, 4 * text.Size.X * text.Size.Y);

        static Panel Card() => new() { Radius = 8, Shade = 0.2f, Lip = 4, Shadow = new(Color.Black, 6), BorderWidth = 2 };
    }

    [Fact]
    public void A_new_kept_picture_is_painted_a_band_a_frame_while_the_screen_is_painted_as_without_it()
    {
        Show(Node(new Panel { Color = Red, Radius = 8 }, new ColumnLayout())
            .Containing(Enumerable.Range(0, 12).Select(i => Row($"Row {i}"))).Sized(400, 800));
        using var both = new SideBySide(spreadsPictures: true);
        var kept = new List<long>();
        for (var frame = 0; frame < 6; frame++)
        {
            both.Draw(Host);
            Assert.True(both.Differing <= 8, $"frame {frame}: {both.Differing} pixels differ");
            kept.Add(both.Kept.PaintedKept);
        }

        // The first frame is painted straight on the screen; the picture then takes two, and is laid from the last on.
        var window = 400 * 800;
        Assert.Equal(0, kept[0]);
        Assert.All(kept[1..3], band => Assert.InRange(band, window / 3, 2 * window / 3));
        Assert.InRange(kept[1..3].Sum(), window, 1.2 * window);
        Assert.Equal([0, 0, 0], kept[3..]);
    }

    [Fact]
    public void A_kept_picture_left_half_painted_is_no_longer_spreading_once_the_screen_is_painted_straight()
    {
        // Two bars cover less than laying a picture of all between them would.
        Show(Node(new Panel { Color = Red }).Sized(450, 40));
        Screen.AddChild(Node(new Panel { Color = Red }).Sized(450, 40).Anchored(Anchor.Bottom));
        var window = Show(Node(new Panel { Color = Red, Radius = 8 }, new ColumnLayout())
            .Containing(Enumerable.Range(0, 12).Select(i => Row($"Row {i}"))).Sized(400, 800));
        using var both = new SideBySide(spreadsPictures: true);
        both.Draw(Host);
        both.Draw(Host);
        Assert.True(both.Kept.IsSpreading);

        // The bars alone are painted straight from now on, and the picture that was begun is not finished.
        window.SetActive(false);
        for (var frame = 0; frame < 3; frame++)
        {
            both.Draw(Host);
            Assert.False(both.Kept.IsSpreading, $"frame {frame}");
            Assert.Equal(0, both.Kept.PaintedKept);
        }
    }

    [Fact]
    public void A_panel_painted_as_one_is_painted_once_as_it_pops_fades_and_slides_and_at_rest_looks_as_if_painted_whole()
    {
        var icon = Path.GetFileNameWithoutExtension(Directory.GetFiles(Path.Combine(Host.AssetFolder, "Icons"))[0]);
        var label = new Text("Level 4");
        var paper = Node(new PaintedAsOne(), new Panel { Radius = 12, Lip = 4, Shadow = new(Color.Black, 10, 4) }, new ColumnLayout())
            .Containing(Node(new Image(new SvgPicture($"Icons/{icon}"))).Sized(48, 48), Node(label), Node(Bar()).Sized(160, 12));
        var group = new CanvasGroup();
        Show(Node(group).Sized(450, 600).Containing(Node(new Panel { Color = Color.Black.WithAlpha(0.4f) }).Stretched(),
            paper.Sized(240, 180).Anchored(Anchor.Center, 0, 0)));
        (string Change, Action Make, bool IsAtRest)[] frames =
        [
            ("opening", () => (paper.Transform.LocalScale, group.Alpha) = (new Vector3(0.5f, 0.5f, 1), 0.4f), false),
            ("growing", () => (paper.Transform.LocalScale, group.Alpha) = (new Vector3(0.6f, 0.6f, 1), 0.5f), false),
            ("popping", () => (paper.Transform.LocalScale, group.Alpha, label.Value) = (new Vector3(0.9f, 0.9f, 1), 0.6f, "Level 9"), false),
            ("open", () => (paper.Transform.LocalScale, group.Alpha) = (Vector3.One, 1), true),
            ("sliding", () => paper.Rect.AnchoredPosition = new Vector2(20.5f, -30), false),
            ("moved", () => paper.Rect.AnchoredPosition = new Vector2(-40, 12), true),
            ("still", () => { }, true),
            ("text", () => label.Value = "Level 5", true),
        ];

        using var both = new SideBySide(spreadsPictures: true);
        var apart = new List<long>();
        foreach (var (change, make, isAtRest) in frames)
        {
            make();
            both.Draw(Host);
            apart.Add(both.Kept.PaintedApart);
            Assert.False(both.Kept.LastPainted.IsEmpty && change != "still", $"{change}: nothing painted on the screen");

            // Whole or not yet, the layer shows the panel in every frame of its opening after the first.
            var (kept, whole) = both.At(paper.Rect.ScreenBox.Center);
            Assert.True(change == "opening" || Apart(kept, whole) <= 24, $"{change}: {kept} in the middle, not {whole}");
            Assert.True(!isAtRest || both.Differing <= 8, $"{change}: {both.Differing} pixels differ");
        }

        // The first two frames paint the panel's layer a band in each, the next the text that changed in the first band,
        // and from then on only the new text does, about itself.
        var paperPixels = 240 * 180;
        Assert.All(apart[..2], band => Assert.InRange(band, paperPixels / 3, 2 * paperPixels));
        Assert.InRange(apart[2], 1, paperPixels / 4);
        Assert.Equal([0, 0, 0, 0], apart[3..7]);
        Assert.InRange(apart[7], 1, paperPixels / 4);
    }

    [Fact]
    public void A_window_painted_as_one_is_not_painted_again_in_any_frame_of_its_pop_slide_and_fade()
    {
        // Labels at uneven places, as a list's are; a shift of a thousandth of a pixel in any would paint its card again.
        var labels = Enumerable.Range(0, 24).Select(i => Node(new Text($"{i:00}:00") { FontSize = 17 })
            .Sized(53.3f, 21.7f).Anchored(Anchor.TopLeft, 7.9f + (i % 3 * 71.3f), -5.3f - (i / 3 * 37.7f)));
        // Nested as a window's list is, each level a little off the one above.
        var list = labels.Aggregate(Node().Sized(220.3f, 310.7f), (inner, label) => inner.Containing(label));
        for (var level = 0; level < 4; level++)
        {
            list = Node().Sized(220.3f + level, 310.7f + level).Containing(list.Anchored(Anchor.Center, 0.37f, -0.61f));
        }

        var paper = Node(new PaintedAsOne(), new Panel { Radius = 12 }).Sized(230.5f, 320.5f).Containing(list);
        var group = new CanvasGroup();
        Show(Node(group).Stretched().Containing(paper.Anchored(Anchor.Center, 0.3f, 11.7f)));
        using var both = new SideBySide(spreadsPictures: true);
        var transform = paper.Transform;
        for (var frame = 0; frame < 60; frame++)
        {
            var t = frame / 59f;
            (transform.LocalScale, group.Alpha) = (new Vector3(0.5f + (0.55f * MathF.Sqrt(t)), 0.5f + (0.55f * MathF.Sqrt(t)), 0), 0.1f + (0.9f * t));
            paper.Rect.AnchoredPosition = new Vector2(0.3f + (17.37f * t), 11.7f - (41.13f * t * t));
            both.Draw(Host);
            Assert.True(frame < 3 || both.Kept.PaintedApart == 0, $"frame {frame}: {both.Kept.PaintedApart} pixels of the layer painted again");
        }
    }

    [Fact]
    public void A_line_out_of_sight_in_a_window_painted_as_one_is_left_out_and_painted_once_scrolled_into_sight()
    {
        // As in a tree, the line hangs on the whole list, and joins two boxes far below the part in sight.
        var (from, to) = (Box(10, 10), Box(10, 10));
        var tree = Node(new Line(from.Rect, to.Rect) { Color = Red, Thickness = 6 }).Sized(200, 1000)
            .Containing(from.Anchored(Anchor.Bottom, 0, 300), to.Anchored(Anchor.Bottom));
        var scroll = new ScrollView(tree);
        var paper = Node(new PaintedAsOne(), new Panel(), new ColumnLayout()).Containing(Node(scroll).Sized(200, 150));
        Show(paper.Sized(240, 180));

        using var both = new SideBySide(spreadsPictures: true);
        var apart = 0L;
        for (var frame = 0; frame < 4; frame++)
        {
            both.Draw(Host);
            apart += both.Kept.PaintedApart;
        }

        // The paper's layer is painted once, in bands; a line out of sight would have stretched it down its length.
        Assert.InRange(apart, 240 * 180 / 2, 2 * 240 * 180);

        // In sight with its upper end, and then running through the sight with both ends out of it.
        foreach (var offset in new[] { 650f, 760f })
        {
            scroll.Offset = new Vector2(0, offset);
            both.Draw(Host);
            both.Draw(Host);
            var middle = scroll.Rect.ScreenBox.Center;
            var (kept, whole) = both.At(new Vector2(from.Rect.ScreenBox.Center.X, offset == 650 ? from.Rect.ScreenBox.Center.Y + 20 : middle.Y));
            Assert.Equal((SKColors.Red, SKColors.Red), (kept, whole));
        }
    }

    [Fact]
    public void A_closed_windows_pictures_are_made_ahead_one_a_frame_at_their_size_and_drawn_as_it_opens()
    {
        var mesh = Mesh.Build(shapes => shapes.Box(Color.White, (1, 1, 1)));
        var pictures = Enumerable.Range(0, 3).Select(turn => new ModelPicture(mesh, Yaw: turn * 90)).ToList();
        var drawing = Node(new Image(new SvgPicture("Icons/store"))).Sized(48, 48);
        var window = Show(Node(new RowLayout()).Containing(
            [.. pictures.Select((picture, i) => Node(new Image(picture)).Sized(40 + i, 30)), drawing]));
        window.SetActive(false);
        var made = new List<(int Frame, ModelPicture Picture, SKSizeI Size)>();
        var frame = 0;
        using var painting = new SpreadPainting(Host, Photograph);
        for (; frame < 4; frame++)
        {
            painting.Draw();
        }

        var scale = Host.App.Interface.Scale;
        var sizes = Enumerable.Range(0, 3).Select(i => new SKSizeI((int)MathF.Round((40 + i) * scale), (int)MathF.Round(30 * scale)));
        Assert.Equal(pictures.Zip(sizes), made.Select(photo => (photo.Picture, photo.Size)));
        Assert.Equal([0, 1, 2], made.Select(photo => photo.Frame));

        window.SetActive(true);
        painting.Draw();
        Assert.Equal(3, made.Count);
        using var pixels = painting.Pixels();
        var first = window.Rect.ScreenBox;
        Assert.Equal(SKColors.Red, pixels.GetPixel((int)(first.Min.X + (10 * scale)), (int)first.Center.Y));
        var icon = drawing.Rect.ScreenBox;
        var inked = Enumerable.Range((int)icon.Min.X, (int)icon.Size.X)
            .SelectMany(x => Enumerable.Range((int)icon.Min.Y, (int)icon.Size.Y).Select(y => pixels.GetPixel(x, y)));
        Assert.Contains(inked, pixel => pixel.Alpha > 0);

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

    [Fact]
    public void Pictures_made_for_the_old_size_of_the_screen_are_let_go_once_it_is_resized()
    {
        var mesh = Mesh.Build(shapes => shapes.Box(Color.White, (1, 1, 1)));
        Show(Node(new Image(new ModelPicture(mesh))).Sized(40, 30)).SetActive(false);
        Show(Node(new Image(new ModelPicture(mesh, Yaw: 90))).Sized(40, 30));
        var (made, sizes) = (new List<SKImage>(), new List<SKSizeI>());
        using var painting = new SpreadPainting(Host, Photograph);
        painting.Draw(frames: 3);
        Assert.Equal(2, made.Count);
        Host.App.Screen.Resize(UserInterface.SmallestSize * 1.5f);
        painting.Draw(frames: 2);

        // The picture on the screen is made again at its new size; the one made ahead waits for the next look.
        Assert.Equal(3, made.Count);
        Assert.NotEqual(sizes[1], sizes[2]);
        Assert.Equal([true, true, false], made.Select(image => image.Handle == IntPtr.Zero));

        SKImage Photograph(ModelPicture picture, SKSizeI size)
        {
            using var photo = SKSurface.Create(new SKImageInfo(size.Width, size.Height));
            sizes.Add(size);
            made.Add(photo.Snapshot());
            return made[^1];
        }
    }

    /// <param name="opens">Whether the closed window opens, rather than the same drawing being shown beside it.</param>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_drawing_wanted_while_it_is_being_made_ahead_is_waited_for_made_once_and_shown(bool opens)
    {
        // Large, so that it is still being made on the other thread when the next frame wants it.
        static SceneObject Town() => Node(new Image(new SvgPicture("Pictures/boot-town"))).Sized(400, 900);
        var closed = Show(Town());
        closed.SetActive(false);
        var shown = opens ? closed : Show(Town());
        using var painting = new SpreadPainting(Host, photograph: null);

        // The first frame looks into the closed window and begins its drawing.
        painting.Draw();
        closed.SetActive(opens);
        painting.Draw(frames: opens ? 1 : 2);
        using var pixels = painting.Pixels();
        var middle = shown.Rect.ScreenBox.Center;
        Assert.NotEqual(0, pixels.GetPixel((int)middle.X, (int)middle.Y).Alpha);
    }

    // Smoothed edges are rounded once more on the way through a layer of their own.
    private static int Apart(SKColor a, SKColor b) =>
        Math.Max(Math.Max(Math.Abs(a.Red - b.Red), Math.Abs(a.Green - b.Green)), Math.Abs(a.Blue - b.Blue));

    private static Panel Bar() => new() { Color = Red, Radius = 6, FillAmount = 0.3f };

    private static SceneObject Row(string words) =>
        Node(new Panel { Color = Color.Hex(0x336699), Radius = 4 }, new Text(words)).Sized(260, 40);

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

    /// <summary>Frames of a run painted by a painter that makes the pictures of closed windows ahead.</summary>
    private sealed class SpreadPainting : IDisposable
    {
        private readonly HeadlessHost _host;
        private readonly Fonts _fonts = new();
        private readonly SKSurface _surface = SKSurface.Create(new SKImageInfo(450, 975));
        private readonly InterfacePainter _painter;

        public SpreadPainting(HeadlessHost host, ModelPhotography? photograph) =>
            (_host, _painter) = (host, new InterfacePainter(_fonts, photograph, spreadsPictures: true));

        public void Draw(int frames = 1)
        {
            for (var i = 0; i < frames; i++)
            {
                _host.Step();
                _surface.Canvas.Clear();
                _painter.Draw(_surface.Canvas, _host.App);
            }
        }

        public SKBitmap Pixels()
        {
            using var shown = _surface.Snapshot();
            return SKBitmap.FromImage(shown);
        }

        public void Dispose() => Array.ForEach<IDisposable>([_painter, _fonts, _surface], owned => owned.Dispose());
    }

    /// <summary>The same frames painted on a kept picture over grey and painted whole over grey, to be held side by side.</summary>
    private sealed class SideBySide : IDisposable
    {
        private readonly Fonts _fonts = new();
        private readonly InterfacePainter _whole;
        private readonly SKBitmap _onKept = new(450, 975);
        private readonly SKBitmap _onWhole = new(450, 975);
        private readonly SKCanvas _keptCanvas;
        private readonly SKCanvas _wholeCanvas;

        public SideBySide(bool spreadsPictures)
        {
            Kept = new InterfacePainter(_fonts, spreadsPictures: spreadsPictures, keepsPicture: true);
            _whole = new InterfacePainter(_fonts);
            (_keptCanvas, _wholeCanvas) = (new SKCanvas(_onKept), new SKCanvas(_onWhole));
        }

        public InterfacePainter Kept { get; }

        /// <summary>
        /// Pixels of the last frame that differ by more than rounding. Where the repainted rectangle cuts a smoothed edge,
        /// the edge may round a little differently.
        /// </summary>
        public int Differing => _onKept.Pixels.Zip(_onWhole.Pixels).Count(pair => Apart(pair.First, pair.Second) > 2);

        public void Draw(HeadlessHost host)
        {
            host.Step();
            _keptCanvas.Clear(SKColors.Gray);
            Kept.Draw(_keptCanvas, host.App);
            _wholeCanvas.Clear(SKColors.Gray);
            _whole.Draw(_wholeCanvas, host.App);
        }

        public (SKColor Kept, SKColor Whole) At(Vector2 point) =>
            (_onKept.GetPixel((int)point.X, (int)point.Y), _onWhole.GetPixel((int)point.X, (int)point.Y));

        public void Dispose() =>
            Array.ForEach<IDisposable>([_keptCanvas, _wholeCanvas, _onKept, _onWhole, Kept, _whole, _fonts], owned => owned.Dispose());
    }
}
