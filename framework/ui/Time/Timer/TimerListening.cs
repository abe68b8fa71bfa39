namespace Vesk.Time.Timer;

/// <summary>Subscribes to several events of a timer in one go.</summary>
public static class TimerListening
{
    /// <summary>Returns what undoes the subscriptions. Without a timer there is nothing to hear.</summary>
    public static Action Hear(this ITimer? timer, Action? started = null, Action<double>? tick = null, Action? stopped = null)
    {
        timer?.Started += started;
        timer?.Tick += tick;
        timer?.Stopped += stopped;
        return () =>
        {
            timer?.Started -= started;
            timer?.Tick -= tick;
            timer?.Stopped -= stopped;
        };
    }

    /// <summary>Paints whether the timer runs, now and on every change. Returns what ends that.</summary>
    public static Action FollowActivity(this ITimer? timer, Action<bool> paint)
    {
        paint(timer is { IsActive: true });
        return timer.Hear(started: () => paint(true), stopped: () => paint(false));
    }
}
