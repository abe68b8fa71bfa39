namespace Vesk.Time.Timer.Data;

/// <summary>The saved form of a wall-clock timer. The dates are file times, and 0 was never set.</summary>
public record struct TimerData
{
    public bool IsActive;
    public long StartDate;
    public long EndDate;
}
