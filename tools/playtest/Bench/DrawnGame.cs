using System.Diagnostics;
using Vesk.Desktop.Hosting;
using Vesk.Desktop.Rendering;
using Vesk.Engine.Hosting;

namespace Playtest.Bench;

/// <summary>A headless game whose frames can be drawn and timed, just as the window would draw them.</summary>
internal sealed class DrawnGame : IDisposable
{
    /// <summary>Long enough for the halls to fill.</summary>
    private const int FillingSeconds = 600;

    /// <summary>
    /// Drawn before anything is timed: the first frames drawn rehearse, and then make the pictures of the closed windows
    /// ahead, one a frame, as the first seconds of play do.
    /// </summary>
    private const int SettlingSeconds = 3;

    private readonly OffscreenRenderer _renderer = new(alwaysFine: false);

    public DrawnGame(Stage stage)
    {
        Game = new GameSession { Host = new HeadlessHost { TextMeasurer = _renderer.Fonts } };
        Game.Start(stage, StagedGames.SkipTutorial).App.Screen.Resize(new Vector2(1280, 800));
        WarmUp.Start(Game.App);
        Game.Host.Run(FillingSeconds);
        Rest(SettlingSeconds);
    }

    public GameSession Game { get; }

    public List<Frame> Rest(float seconds) => Time(() => Game.Host.Run(seconds));

    /// <summary>Draws every frame that <paramref name="play"/> steps. The times include the game's own work.</summary>
    public List<Frame> Time(Action play)
    {
        var frames = new List<Frame>();
        var watch = Stopwatch.StartNew();
        void Draw()
        {
            _renderer.Draw(Game.App);
            frames.Add(new Frame(Game.App.Time.FrameCount, watch.Elapsed.TotalMilliseconds));
            watch.Restart();
        }

        Game.Host.Stepped += Draw;
        play();
        Game.Host.Stepped -= Draw;
        return frames;
    }

    public void Dispose()
    {
        Game.Dispose();
        _renderer.Dispose();
    }
}

/// <summary>What one frame took.</summary>
internal readonly record struct Frame(long Number, double Milliseconds);
