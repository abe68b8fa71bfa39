namespace Vesk.Time.Timer.Data;

/// <summary>The saved form of a game-time timer, in seconds.</summary>
public record struct ProgressTimerData
{
    public bool IsActive;
    public double TargetTime;
    public double LeftTime;
}
