using Vesk.Time.Timer.Data;

namespace Vesk.Time.Timer;

/// <summary>Counts down in game time, so it stands still while the game is away.</summary>
public sealed class ProgressTimer : ITimer
{
    private TimerTicker? _timerTicker;

    public ProgressTimer() { }

    public ProgressTimer(ProgressTimerData data)
    {
        if (data.IsActive)
        {
            Start(data.TargetTime, data.LeftTime);
        }
    }

    public event Action? Started;

    public event Action? Stopped;

    /// <summary>Follows <see cref="Stopped"/> when the time ran out.</summary>
    public event Action? Completed;

    public event Action<double>? Tick;

    public bool IsActive { get; private set; }

    public double TargetTime { get; private set; }

    public double LeftTime { get; private set; }

    private TimerTicker Ticker => _timerTicker ??= TimerTicker.Instance;

    /// <param name="leftSeconds">Where to resume; 0 runs the whole time.</param>
    public void Start(double targetSeconds, double leftSeconds = 0)
    {
        TargetTime = targetSeconds;
        LeftTime = leftSeconds == 0 ? targetSeconds : leftSeconds;
        if (IsActive)
        {
            Ticker.TimeTick -= CountDown;
        }

        IsActive = true;
        Ticker.TimeTick += CountDown;
        Started?.Invoke();
    }

    public void Stop()
    {
        if (IsActive)
        {
            Ticker.TimeTick -= CountDown;
            (IsActive, LeftTime) = (false, 0);
            Stopped?.Invoke();
        }
    }

    public void Reduce(double seconds) => CountDown((float)seconds);

    public double GetProgress() => TargetTime == 0 ? 1 : LeftTime / TargetTime;

    public ProgressTimerData GetData() => new() { IsActive = IsActive, TargetTime = TargetTime, LeftTime = LeftTime };

    private void CountDown(float seconds)
    {
        // A timer stopped in the middle of a tick still hears that tick, and must not complete on it.
        if (!IsActive)
        {
            return;
        }

        LeftTime -= seconds;
        if (LeftTime <= 0)
        {
            Stop();
            Completed?.Invoke();
        }
        else
        {
            Tick?.Invoke(LeftTime);
        }
    }
}
