using Vesk.Common;
using Vesk.Time.Timer;

namespace Vesk;

/// <summary>Measures the time spent in the background and lets the wall-clock timers catch up with it.</summary>
public sealed class PauseGame : SingletonBehaviour<PauseGame>
{
    private DateTimeOffset? _pauseTime;

    /// <summary>Raised with the seconds away, which are negative if the clock was set back.</summary>
    public event Action<double>? PauseEnded;

    protected override void OnPause(bool isPaused)
    {
        var now = App.WallClock.GetUtcNow();
        if (isPaused)
        {
            _pauseTime = now;
        }
        else if (_pauseTime is { } pauseTime)
        {
            _pauseTime = null;
            PauseEnded?.Invoke((now - pauseTime).TotalSeconds);
            TimerTicker.Instance.OnTick();
        }
    }
}
