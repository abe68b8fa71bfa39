namespace Vesk.Time.Timer;

/// <summary>A countdown on either time base.</summary>
public interface ITimer
{
    event Action? Started;

    event Action? Stopped;

    /// <summary>Raised with the seconds left.</summary>
    event Action<double>? Tick;

    bool IsActive { get; }

    /// <summary>Seconds left, as of the last tick.</summary>
    double LeftTime { get; }

    /// <summary>The share of the run that is left, from 1 down to 0.</summary>
    double GetProgress();

    void Stop();

    void Reduce(double seconds);
}
