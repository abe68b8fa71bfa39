using Vesk.Time.Timer.Data;

namespace Vesk.Time.Timer;

/// <summary>
/// Counts down to an instant on the wall clock, so it goes on while the game is closed. A clock that is set back adds
/// nothing to the time left: what is waited for is not delayed, and a bonus never outlasts what was bought. The clock is
/// read as the game has seen it run, so setting it back and forward again ends nothing sooner either.
/// </summary>
public sealed class TimeTimer : ITimer
{
    private TimerTicker? _timerTicker;

    public TimeTimer() { }

    public TimeTimer(TimerData data) => Add(data);

    public event Action? Started;

    /// <summary>Raised at the end of the run and by every <see cref="Stop"/>.</summary>
    public event Action? Stopped;

    public event Action<double>? Tick;

    public bool IsActive { get; private set; }

    public DateTimeOffset StartTime { get; private set; }

    public DateTimeOffset EndTime { get; private set; }

    public double LeftTime { get; private set; }

    public double TargetTime => (EndTime - StartTime).TotalSeconds;

    private static DateTimeOffset Now => SeenClock.Now;

    /// <summary>Restores a saved run. One that ended in the meantime leaves the timer idle and raises nothing.</summary>
    public void Add(TimerData data)
    {
        var now = Now;
        DateTimeOffset Read(long fileTime) => fileTime == 0 ? now : DateTime.FromFileTimeUtc(fileTime);
        if (data.IsActive && now < Read(data.EndDate))
        {
            Start(Read(data.StartDate), Read(data.EndDate));
        }
    }

    /// <summary>Starts a run of this length, or lengthens the running one.</summary>
    public void Add(double seconds)
    {
        if (IsActive)
        {
            Reduce(-seconds);
            return;
        }

        var now = Now;
        Start(now, now.AddSeconds(seconds));
    }

    public void Reduce(double seconds)
    {
        if (IsActive)
        {
            (EndTime, LeftTime) = (EndTime.AddSeconds(-seconds), LeftTime - seconds);
            TimerTickerOnTick();
        }
    }

    public void Stop()
    {
        (IsActive, LeftTime) = (false, 0);
        _timerTicker?.Tick -= TimerTickerOnTick;
        Stopped?.Invoke();
    }

    public double GetProgress() => LeftTime / TargetTime;

    /// <summary>The start saved is this moment, so a restored timer measures its progress from the save.</summary>
    public TimerData GetData()
    {
        // The end is not rebuilt from the time left, which is stale when the game quits from the background.
        var now = Now;
        var end = IsActive ? EndTime : now;
        return new TimerData { IsActive = IsActive, StartDate = now.ToFileTime(), EndDate = end.ToFileTime() };
    }

    private void Start(DateTimeOffset startTime, DateTimeOffset endTime)
    {
        (IsActive, StartTime, EndTime) = (true, startTime, endTime);
        LeftTime = TargetTime;
        _timerTicker ??= TimerTicker.Instance;
        _timerTicker.Tick += TimerTickerOnTick;
        Started?.Invoke();
        TimerTickerOnTick();
    }

    private void TimerTickerOnTick()
    {
        if (!IsActive)
        {
            return;
        }

        var left = (EndTime - Now).TotalSeconds;
        if (left > LeftTime)
        {
            var setBack = TimeSpan.FromSeconds(left - LeftTime);
            (StartTime, EndTime, left) = (StartTime - setBack, EndTime - setBack, LeftTime);
        }

        if (left <= 0)
        {
            Stop();
        }
        else
        {
            LeftTime = left;
            Tick?.Invoke(left);
        }
    }
}
