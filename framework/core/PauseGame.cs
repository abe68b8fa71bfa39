using Vesk.Common;
using Vesk.Time;
using Vesk.Time.Timer;

namespace Vesk;

/// <summary>Measures the time spent in the background and lets the wall-clock timers catch up with it.</summary>
public sealed class PauseGame : SingletonBehaviour<PauseGame>
{
    private DateTimeOffset? _pauseTime;

    /// <summary>
    /// Raised with the seconds away on the seen clock, which counts nothing for a clock set back, nor again for one set
    /// forward to where it was already seen.
    /// </summary>
    public event Action<double>? PauseEnded;

    protected override void OnPause(bool isPaused)
    {
        var now = SeenClock.Now;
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
