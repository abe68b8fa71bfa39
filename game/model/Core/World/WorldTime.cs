/*
 * Advances the station's time from timer ticks and announces hour and minute changes. While
 * started, each tick measures the real seconds since the last one, multiplies them by 60 and
 * passes them to `AddTime`, which can also be called directly, even when the clock is stopped. The
 * time is restored from a file time and saved as one.
 */
using Vesk.Common.Values;
using Vesk.Engine;
using Vesk.Time.Timer;

namespace Game.Core.World;

/// <summary>The station's clock: a second of game time is a minute on it. It stands still until it is started.</summary>
public sealed class WorldTime : ObservableValue<DateTime>
{
    public const float SpeedMultiplier = 1;

    private const int SecondsInMinute = 60;

    private readonly TimerTicker _timerTicker = TimerTicker.Instance;
    private double _lastTime;

    public WorldTime(long fileTime)
        : base(FileTime.ToLocal(fileTime))
    {
        FirstOfRun<WorldTime>.Register(this);
        (Hour, Minute) = (Value.Hour, Value.Minute);
    }

    public event Action<int>? HourChanged;

    /// <summary>Reports only the minute that a tick arrives at, not those it passed over.</summary>
    public event Action<int>? MinuteChanged;

    public static WorldTime Instance => FirstOfRun<WorldTime>.Instance;

    public int Hour { get; private set; }

    public int Minute { get; private set; }

    public bool IsActive { get; private set; }

    public void Start()
    {
        // Without this guard a second call would subscribe the tick handler twice.
        if (!IsActive)
        {
            IsActive = true;
            _timerTicker.Tick += TimerTickerOnTick;
            // Counting begins here, so time spent stopped is not added by the first tick.
            _lastTime = Application.Current.Time.Now;
        }
    }

    public void Stop()
    {
        IsActive = false;
        _timerTicker.Tick -= TimerTickerOnTick;
    }

    public void AddTime(float seconds)
    {
        // Set before the events, so that their handlers read the new time. From 10:59:50, adding
        // 30 seconds gives 11:00:20, which raises `HourChanged` with 11 and then `MinuteChanged`
        // with 0.
        Value = Value.AddSeconds(seconds);
        if (Hour != Value.Hour)
        {
            Hour = Value.Hour;
            HourChanged?.Invoke(Hour);
        }

        if (Minute != Value.Minute)
        {
            Minute = Value.Minute;
            MinuteChanged?.Invoke(Minute);
        }
    }

    public long GetStateData() => FileTime.FromLocal(Value);

    private void TimerTickerOnTick()
    {
        var elapsed = (float)(Application.Current.Time.Now - _lastTime);
        _lastTime = Application.Current.Time.Now;
        AddTime(elapsed * SecondsInMinute);
    }
}
