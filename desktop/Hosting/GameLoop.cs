using System.Diagnostics;
using SDL;
using Vesk.Desktop.Interface;
using Vesk.Desktop.Rendering;
using Vesk.Engine;
using Vesk.Engine.UI;
using static SDL.SDL3;

namespace Vesk.Desktop.Hosting;

/// <summary>Runs and draws frames until the player or the system ends the game.</summary>
internal sealed class GameLoop(
    DesktopHost host, GameWindow window, FramePainter painter, Speakers speakers, Application application)
{
    private const int PausedWaitMilliseconds = 250;

    /// <summary>No frame takes this long, so the machine must have slept.</summary>
    private static readonly TimeSpan Sleep = TimeSpan.FromSeconds(10);

    private readonly InputReader _input = new(window, application.Input);
    private readonly Stopwatch _sinceFrame = new();
    private RenderTarget? _target;
    private DateTimeOffset _lastAwake;

    /// <summary>Whether the player closed the window, rather than the system ending the game.</summary>
    public bool IsClosedByPlayer { get; private set; }

    /// <summary>The line for the player, when a frame failed through a problem that the player can mend.</summary>
    public string? Stopped { get; private set; }

    /// <summary>The quit callbacks also run when a frame throws, so that progress is saved.</summary>
    public void Run()
    {
        try
        {
            FitWindow();
            DisplayLoss.QuitOnLoss(() =>
            {
                application.Quit();
                application.MainThread.FinishBackgroundWork();
            }, () => application.ExitCode);
            application.Start();
            _lastAwake = host.Clock.GetUtcNow();
            while (!IsClosedByPlayer && !Signals.IsReceived && !application.HasQuit)
            {
                Step();
            }
        }
        catch (Exception error)
        {
            // Reported first, because quitting a broken run may well throw too.
            Problems.Report(error);
            application.ExitCode = 1;
            Stopped = Problems.ForPlayer(error);
        }

        application.Quit();
    }

    private void Step()
    {
        ReadEvents();
        NoticeSleep();
        application.SetPaused(window.IsMinimised);
        speakers.SetPlaying(!application.IsPaused);
        host.Notifier.DeliverDue(host.Clock.GetUtcNow(), !application.IsPaused);
        if (application.IsPaused)
        {
            application.MainThread.FinishBackgroundWork();
            _sinceFrame.Reset();
            return;
        }

        var target = FitWindow();
        var elapsed = (float)_sinceFrame.Elapsed.TotalSeconds;
        _sinceFrame.Restart();
        application.Frame(elapsed);
        if (Drawings.Current.Broken is { } icon)
        {
            throw icon;
        }

        painter.Draw(application, target);
        window.ShowHand(application.Screen.ShowsHand || application.Interface.Hovered is { Interactable: true } and not Tooltip);
        window.Present(application.Screen.VerticalSync);
        WaitOutFrame();
    }

    private unsafe void ReadEvents()
    {
        SDL_Event next;
        for (var wait = application.IsPaused ? PausedWaitMilliseconds : 0; SDL_WaitEventTimeout(&next, wait); wait = 0)
        {
            if (next.Type == SDL_EventType.SDL_EVENT_QUIT)
            {
                IsClosedByPlayer = true;
            }
            else if (next.Type == SDL_EventType.SDL_EVENT_WINDOW_RESIZED)
            {
                window.KeepOnScreen();
            }

            _input.Read(next);
        }
    }

    // Sleep is only noticed on waking, so the pause is dated back to when it began.
    private void NoticeSleep()
    {
        var now = host.Clock.GetUtcNow();
        if (now - _lastAwake > Sleep)
        {
            host.Clock.AsOf(_lastAwake, () => application.SetPaused(true));
            _sinceFrame.Reset();
        }

        _lastAwake = now;
    }

    private RenderTarget FitWindow()
    {
        var size = window.PixelSize;
        if (_target?.Size != size)
        {
            _target = RenderTarget.Window(painter.Gl, size);
            application.Screen.Resize(new Vector2(size.Width, size.Height));
        }

        return _target;
    }

    // A little short of the full time, so that a display of the same rate sets the pace.
    private void WaitOutFrame()
    {
        var rate = application.Screen.TargetFrameRate;
        var left = rate > 0 ? TimeSpan.FromSeconds(0.97 / rate) - _sinceFrame.Elapsed : TimeSpan.Zero;
        if (left > TimeSpan.Zero)
        {
            SDL_DelayNS((ulong)left.TotalNanoseconds);
        }
    }
}
