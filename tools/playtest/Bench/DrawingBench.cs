/*
 * Times the drawing of a full station against that of a new game, then during zooming, resting and
 * panning with the station crowded, and finally counts the draw calls and triangles of one widest
 * view. The timed part plays through DrawnGame, whose frames include the game's own work. The
 * count uses a session and renderer of its own, so nothing from the timed part carries over into
 * it.
 */
using Game.GameWorld.Trains;
using Game.Visitors;
using Game.Visitors.Common;
using Game.Ways;
using Vesk.Desktop.Rendering;
using Vesk.Engine.Graphics;
using Vesk.Engine.Hosting;
using Vesk.Engine.Input;

namespace Playtest.Bench;

/// <summary>Measures what the full station takes to draw, at rest and with the camera on the move.</summary>
internal static class DrawingBench
{
    private const int Crowd = 400;

    private static readonly Vector2 Middle = new(640, 400);

    public static void Measure()
    {
        // The argument is evaluated first, so the new game has been timed and disposed before the
        // full station is built, and the two never run side by side.
        TimeFullStation(newGame: TimeAtRest(Stage.New));
        CountWidestView();
    }

    private static void TimeFullStation(double newGame)
    {
        using var drawn = new DrawnGame(Stage.Full);
        var (game, host) = (drawn.Game, drawn.Game.Host);
        var full = drawn.Rest(2).Select(frame => frame.Milliseconds).Median();
        Figures.AtMost("full station against a new game", full / newGame, 2.5, "times", $"{full:0.0} and {newGame:0.0} ms");

        // The comparison with a new game is taken before the crowd is added. From here the order
        // matters: zooming out last leaves the camera wide for the resting and panning figures.
        Throng(game);
        Report("zooming in", drawn.Time(() => TurnWheel(host, 1)));
        Report("zooming out", drawn.Time(() => TurnWheel(host, -1)));
        Report("at rest, widest view", drawn.Rest(2));
        Report("panning, widest view", drawn.Time(() => host.Drag(Middle, Middle + new Vector2(400, 150), frames: 60)));
    }

    private static double TimeAtRest(Stage stage)
    {
        using var drawn = new DrawnGame(stage);
        return drawn.Rest(2).Select(frame => frame.Milliseconds).Median();
    }

    private static void Report(string name, List<Frame> frames)
    {
        var times = frames.ConvertAll(frame => frame.Milliseconds);
        // The rate comes from the mean and not the median, so slow frames pull it down: a mean of
        // 25 ms gives 40 fps.
        Figures.AtLeast(name, 1000 / times.Average(), 30, "fps", $"median {times.Median():0.0} ms, worst {times.Max():0} ms");
    }

    /// <summary>From one end of the zoom to the other.</summary>
    private static void TurnWheel(HeadlessHost host, float direction)
    {
        for (var notch = 0; notch < 11; notch++)
        {
            host.Send(InputKind.Wheel, Middle, direction);
            host.Step(3);
        }

        // This half second is drawn and timed with the notches, so whatever still moves after the
        // last one counts in the same figure.
        host.Run(0.5f);
    }

    // Counted as a graphics card draws it, which keeps nothing from the frame before but the shadows.
    private static void CountWidestView()
    {
        using var renderer = new OffscreenRenderer();
        using var game = new GameSession { Host = new HeadlessHost { TextMeasurer = renderer.Fonts } };
        // Twice Middle is 1280x800, the size DrawnGame uses as well.
        game.Start(Stage.Full).App.Screen.Resize(2 * Middle);
        game.Host.Run(300);
        Throng(game);
        var camera = game.Find<Camera>();
        (camera.Transform.Position, camera.Size) = (new Vector3(0, 0, -10), game.Find<PanZoomController>().MaxZoom);
        // Drawn twice because LastFrame is read after the second draw, when the shadows kept from
        // the first are already there.
        renderer.Draw(game.App);
        renderer.Draw(game.App);
        Figures.AtMost("draw calls, widest view", renderer.LastFrame.Calls, 150, "", $"{Crowd} visitors, every track taken");
        Figures.AtMost("triangles, widest view", renderer.LastFrame.Triangles, 120_000, "");
    }

    /// <summary>Puts a long train at every free platform, and fills the streets.</summary>
    private static void Throng(GameSession game)
    {
        // Relies on the order of the list: the last train is taken as the longest, and an empty
        // list throws.
        var longest = game.Business.Trains.Last().Config;
        foreach (var track in game.App.Scenes.FindAll<ActiveTrain>().Where(track => track.CurrentTrain is null))
        {
            track.CreateOnWaitPoint(longest.Id, longest.MaximumCarriages);
        }

        var points = game.App.Scenes.FindAll<SinglePointWay>();
        // Tops the crowd up rather than adding a fixed number: with 150 visitors present it loads
        // 250 more, dealt out to the points in turn, and with 400 or more it loads none.
        for (var i = game.App.Scenes.FindAll<Visitor>().Count; i < Crowd; i++)
        {
            points[i % points.Count].LoadVisitor(VisitorCreator.Instance.GetRandom());
        }
    }
}
