using SkiaSharp;
using Vesk.Desktop.Rendering;
using Vesk.Engine;
using Vesk.Engine.Graphics;
using Vesk.Engine.Hosting;
using Vesk.Engine.Tweens;

namespace Tests.Desktop;

// A process has one offscreen display, so all tests that draw belong to this collection.
[Collection(nameof(OffscreenRenderer))]
public sealed class RenderingTests : IDisposable
{
    private static readonly Mesh Crate = Mesh.Build(m => m.Box(new Color(1, 0, 0), (2, 2, 2)));

    private readonly HeadlessHost _host = HeadlessHost.Running();
    private readonly Camera _camera;

    public RenderingTests()
    {
        _host.App.Screen.Resize(new Vector2(320, 200));
        _camera = _host.Spawn(new Camera());
        _camera.Transform.Rotation = Camera.Looking(40, 220);
        Root.AddScenery(Mesh.Build(m => m.Floor(Color.Hex(0x4080C0), (400, 400))));
    }

    private SceneObject Root => _host.App.Scenes.Root;

    public void Dispose() => _host.Dispose();

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Scenery_shows_where_the_camera_says_and_follows_being_switched_and_moved(bool alwaysFine)
    {
        using var renderer = new OffscreenRenderer(alwaysFine);
        var crate = Root.AddScenery(Crate, (3, 0, -2));
        Root.AddScenery(Crate, (12, 0, 10));
        bool ShowsCrateAt(float x)
        {
            _host.Step();
            using var picture = Capture(renderer);
            var pixel = _camera.WorldToScreen(new Vector3(x, 2, -2));
            return picture.GetPixel((int)pixel.X, (int)pixel.Y) is { Red: > 240, Blue: < 20 };
        }

        Assert.True(ShowsCrateAt(3));
        crate.SetActive(false);
        Assert.False(ShowsCrateAt(3));

        // What goes is left out of drawing; what comes must be merged in.
        Assert.Equal(0, renderer.LastFrame.Merged);
        crate.SetActive(true);
        Assert.True(ShowsCrateAt(3));
        Assert.InRange(renderer.LastFrame.Merged, Crate.Vertices.Length, int.MaxValue);
        crate.Transform.Position = new Vector3(-4, 0, -2);
        Assert.Equal((false, true), (ShowsCrateAt(3), ShowsCrateAt(-4)));
        _host.Run(1);
        Assert.Equal((false, true), (ShowsCrateAt(3), ShowsCrateAt(-4)));
    }

    [Fact]
    public void A_kept_picture_that_was_panned_far_matches_one_drawn_afresh_and_no_frame_paints_much_of_it_finely()
    {
        AddCrates(Root.AddScenery);
        var mostFine = 0;
        SKColor[] PanAndCapture(bool alwaysFine, int frames)
        {
            using var renderer = new OffscreenRenderer(alwaysFine);
            for (var i = 0; i < frames; i++)
            {
                // Slowly, and in a few long steps, as a glide to a room begins.
                var step = i switch { < 10 or >= 60 => default, < 14 => new Vector3(1.9f, 0, 0.5f), _ => new Vector3(i < 45 ? 0.43f : -0.31f, 0, 0.07f) };
                _camera.Transform.Position += step;
                renderer.Draw(_host.App);
                mostFine = Math.Max(mostFine, i < 10 ? 0 : renderer.LastFrame.FinePixels);
            }

            using var picture = Capture(renderer);
            return picture.Pixels;
        }

        var (kept, fresh) = (PanAndCapture(alwaysFine: false, frames: 100), PanAndCapture(alwaysFine: true, frames: 0));
        AssertLooksDrawnAfresh(kept, fresh);
        Assert.InRange(mostFine, 1, (int)(_host.App.Screen.Size.X * _host.App.Screen.Size.Y) / 15);
    }

    [Fact]
    public void A_kept_picture_keeps_things_in_place_through_a_zoom_and_then_matches_one_drawn_afresh()
    {
        AddCrates(Root.AddScenery);
        _camera.Transform.Position = new Vector3(0.3f, 0, 0.2f);
        var crate = new Vector3(5, 2, 5);
        SKColor[] ZoomAndCapture(bool alwaysFine)
        {
            using var renderer = new OffscreenRenderer(alwaysFine);
            _camera.Size = 10;
            for (var i = 0; i < 100; i++)
            {
                // In, out past where it began, and still again, by steps small enough to be stretched.
                _camera.Size = i switch { < 20 => 10 - (0.15f * i), < 50 => 7 + (0.17f * (i - 20)), _ => 12.1f };
                using var picture = Capture(renderer);
                var pixel = _camera.WorldToScreen(crate);
                Assert.True(picture.GetPixel((int)pixel.X, (int)pixel.Y) is { Red: > 200, Blue: < 40 }, $"frame {i}");
            }

            using var settled = Capture(renderer);
            return settled.Pixels;
        }

        var (kept, fresh) = (ZoomAndCapture(alwaysFine: false), ZoomAndCapture(alwaysFine: true));
        AssertLooksDrawnAfresh(kept, fresh);
    }

    [Fact]
    public void A_long_zoom_paints_the_kept_picture_and_its_light_anew_a_part_a_frame_and_ends_as_one_drawn_afresh()
    {
        AddCrates(Root.AddScenery);
        SKColor[] GlideAndCapture(bool alwaysFine)
        {
            using var renderer = new OffscreenRenderer(alwaysFine);
            _camera.Size = 30;
            DrawCount Most(int frames, Func<int, float> size)
            {
                var most = default(DrawCount);
                for (var i = 0; i < frames; i++)
                {
                    _camera.Size = size(i);
                    renderer.Draw(_host.App);
                    var frame = renderer.LastFrame;
                    most = most with { Pixels = Math.Max(most.Pixels, frame.Pixels), Cells = Math.Max(most.Cells, frame.Cells) };
                }

                return most;
            }

            // The first frames draw everything whole. Then, as a room's window takes the camera to it and back: in by
            // more than twice, a few hundredths a frame, still again, and out; and in again as the camera does, slowing
            // down, so that each fresh picture ends ahead of the view and leaves edges to be painted.
            var whole = Most(30, _ => 30);
            var most = Most(120, i => 30 * MathF.Pow(0.97f, Math.Min(i, 30)));
            var back = Most(90, i => 30 * MathF.Pow(0.97f, Math.Max(30 - i, 0)));
            var slowing = Most(90, i => 30 - (10 * Ease.OutQuad.At(i / 30f)));
            most = most with
            {
                Pixels = Math.Max(most.Pixels, Math.Max(back.Pixels, slowing.Pixels)),
                Cells = Math.Max(most.Cells, Math.Max(back.Cells, slowing.Cells)),
            };
            if (!alwaysFine)
            {
                Assert.InRange(most.Pixels, 0, whole.Pixels / 2);
                Assert.InRange(most.Cells, 0, whole.Cells / 3);
                Assert.InRange(slowing.Pixels, 0, (int)(_host.App.Screen.Size.X * _host.App.Screen.Size.Y) / 5);
            }

            using var picture = Capture(renderer);
            return picture.Pixels;
        }

        var (kept, fresh) = (GlideAndCapture(alwaysFine: false), GlideAndCapture(alwaysFine: true));
        AssertLooksDrawnAfresh(kept, fresh);
    }

    /// <summary>Maps are made a map a frame: by still frames before the first zoom, or else by the first zoom itself.</summary>
    [Theory]
    [InlineData(1, 3)]
    [InlineData(120, 0)]
    public void Zooms_in_and_out_again_draw_their_finer_light_into_the_maps_that_the_last_put_out_of_use_and_no_frame_makes_two(
        int stillFrames, int madeByFirstZoom)
    {
        AddCrates(Root.AddScenery);
        using var renderer = new OffscreenRenderer(alwaysFine: false);
        (int Cells, int NewMaps) Glide(Func<int, float> size, int frames = 120)
        {
            var (cells, made, lastCells) = (0, 0, 0);
            for (var i = 0; i < frames; i++)
            {
                _camera.Size = size(i);
                renderer.Draw(_host.App);
                var frame = renderer.LastFrame;

                // Making a map clears its memory, which in software takes most of a frame for the sun's; and the frame
                // after the light's last strip blurs the sky's map, so the picture is refined from the next one on. The
                // first frames draw the light whole and then the picture.
                var isStart = stillFrames == frames;
                Assert.True((isStart && i == 0) || frame.NewMaps == 0 || (frame.NewMaps, frame.Cells, frame.Pixels) == (1, 0, 0), $"frame {i}: {frame}");
                var putsLightInUse = i > 0 && size(i) == size(i - 1) && lastCells > 0 && frame.Cells == 0;
                Assert.True(isStart || !putsLightInUse || frame.Pixels == 0, $"frame {i}: {frame}");
                (cells, made, lastCells) = (cells + frame.Cells, made + frame.NewMaps, frame.Cells);
            }

            return (cells, made);
        }

        var still = Glide(_ => 30, stillFrames);
        var glides = new[]
        {
            Glide(i => 30 * MathF.Pow(0.97f, Math.Min(i, 30))),
            Glide(i => 30 * MathF.Pow(0.97f, Math.Max(30 - i, 0))),
            Glide(i => 30 * MathF.Pow(0.97f, Math.Min(i, 30))),
            Glide(i => 30 * MathF.Pow(0.97f, Math.Max(30 - i, 0))),
        };

        // Each glide refines its light, and none but the first makes maps: the sun's and the sky's two, unless the still
        // frames before it made them.
        Assert.Equal(6 - madeByFirstZoom, still.NewMaps);
        Assert.All(glides, glide => Assert.True(glide.Cells > 0));
        Assert.Equal([madeByFirstZoom, 0, 0, 0], glides.Select(glide => glide.NewMaps));
    }

    /// <summary>
    /// As a room's window takes the camera to it and back: no frame of either flight draws much of the light at once, and
    /// the light of the view left serves again on the way back, so that there is nothing left to draw once there.
    /// </summary>
    [Fact]
    public void A_flight_to_a_place_and_back_and_a_pan_after_a_zoom_out_draw_no_frame_of_light_whole_and_back_nothing_is_left_to_draw()
    {
        const int flight = 40;
        AddCrates(Root.AddScenery);
        using var renderer = new OffscreenRenderer(alwaysFine: false);
        var (home, room) = (_camera.Transform.Position, _camera.Transform.Position + new Vector3(14, 0, -9));
        List<int> Fly(Vector3 from, Vector3 to, float fromSize, float toSize)
        {
            var cells = new List<int>();
            for (var i = 1; i <= 2 * flight; i++)
            {
                var along = Ease.OutQuad.At(Math.Min(i / (float)flight, 1));
                (_camera.Transform.Position, _camera.Size) = (Vector3.Lerp(from, to, along), fromSize + ((toSize - fromSize) * along));
                renderer.Draw(_host.App);
                cells.Add(renderer.LastFrame.Cells);
            }

            return cells;
        }

        renderer.Draw(_host.App);
        var whole = renderer.LastFrame.Cells;
        Fly(home, home, 30, 30);
        var there = Fly(home, room, 30, 12);
        var back = Fly(room, home, 12, 30);

        Assert.InRange(there.Max(), 1, whole / 3);
        Assert.InRange(back.Max(), 0, whole / 3);
        Assert.Equal(0, back.Skip(flight).Sum());

        // Out beyond where it started, and then panned about as far as a drag across the screen goes: the light for the
        // view at rest leaves room for that, also when the maps of the start could still serve.
        var wider = Fly(home, home, 30, 40);
        var pan = Fly(home, home + new Vector3(-12, 0, 8), 40, 40);
        Assert.InRange(wider.Concat(pan).Max(), 1, whole / 3);
    }

    [Fact]
    public void Scenery_that_comes_goes_or_stirs_leaves_no_trace_in_the_kept_picture_or_its_shadows()
    {
        var tower = Mesh.Build(m => m.Box(Color.White, (1, 4, 1)));
        _camera.Size = 16;
        var (goes, stirs) = (Root.AddScenery(tower, (4, 0, 0)), Root.AddScenery(tower, (-5, 0, 3)));
        SKColor[] CaptureAfter(bool alwaysFine, params Action[] changes)
        {
            using var renderer = new OffscreenRenderer(alwaysFine);
            foreach (var change in changes)
            {
                change();
                for (var frame = 0; frame < 10; frame++)
                {
                    _host.Run(0.1f);
                    renderer.Draw(_host.App);
                }
            }

            using var picture = Capture(renderer);
            return picture.Pixels;
        }

        var kept = CaptureAfter(
            alwaysFine: false,
            () => { },
            () => goes.SetActive(false),
            () => stirs.Transform.Position += Vector3.UnitX,
            () => Root.AddScenery(tower, (2, 0, -7)));
        var fresh = CaptureAfter(alwaysFine: true);
        Assert.InRange(kept.Zip(fresh).Count(pair => Math.Abs(pair.First.Blue - pair.Second.Blue) > 4), 0, 5);
    }

    /// <summary>A software driver keeps them in the game's own memory, beside the two maps in use and put by.</summary>
    [Fact]
    public void The_light_in_software_keeps_its_maps_of_a_view_in_at_most_12_MB()
    {
        AddCrates(Root.AddScenery);
        using var renderer = new OffscreenRenderer(alwaysFine: false);
        var (maps, bytes) = (0, 0L);
        for (var frame = 0; frame < 120; frame++)
        {
            renderer.Draw(_host.App);
            (maps, bytes) = (maps + renderer.LastFrame.NewMaps, bytes + renderer.LastFrame.NewMapBytes);
        }

        Assert.Equal(6, maps);
        Assert.InRange(bytes, 6 * 640 * 640, 2 * 12_000_000);
    }

    [Fact]
    public void Hundreds_of_things_take_a_few_calls_and_those_out_of_view_are_left_out()
    {
        using var renderer = new OffscreenRenderer();
        AddCrates(Root.AddScenery);
        AddCrates((mesh, at, _) => _host.Spawn(new MeshRenderer(mesh)).Transform.Position = at + Vector3.One);
        renderer.Draw(_host.App);
        renderer.Draw(_host.App);
        Assert.InRange(renderer.LastFrame.Calls, 3, 12);
        Assert.InRange(renderer.LastFrame.Triangles, 500, 400 * Crate.TriangleCount / 2);
    }

    [Fact]
    public void A_photograph_fills_its_frame_on_a_clear_background_with_soft_edges()
    {
        using var renderer = new OffscreenRenderer();
        using var photo = renderer.Photographer.Photograph(Mesh.Build(m => m.Add(Crate, (50, 9, 0), scale: 7)), 64, 64);
        using var picture = SKBitmap.FromImage(photo);
        Assert.Equal(0, picture.GetPixel(0, 0).Alpha);
        Assert.InRange(picture.Pixels.Count(pixel => pixel is { Alpha: 255, Red: > 150 }), 64 * 64 / 2, 64 * 64);
        Assert.Contains(picture.Pixels, pixel => pixel.Alpha is > 0 and < 255);
    }

    private static void AddCrates<T>(Func<Mesh, Xyz, float, T> add)
    {
        for (var i = 0; i < 400; i++)
        {
            add(Crate, (((i % 20) - 10) * 5, 0, ((i / 20) - 10) * 5), i);
        }
    }

    /// <summary>A kept picture, once the camera has settled, shows what one drawn afresh does: at most 50 pixels differ.</summary>
    private static void AssertLooksDrawnAfresh(SKColor[] kept, SKColor[] fresh) =>
        Assert.InRange(kept.Zip(fresh).Count(pair => Math.Abs(pair.First.Blue - pair.Second.Blue) > 20), 0, 50);

    private SKBitmap Capture(OffscreenRenderer renderer)
    {
        using var image = renderer.Capture(_host.App);
        return SKBitmap.FromImage(image);
    }
}
