namespace Game.Core.World.Missions.Goals;

/// <summary>The counting half of a mission. The mission decides when the count is enough.</summary>
public interface IGoal
{
    /// <summary>Carries the progress and the target.</summary>
    event Action<double, double>? ProgressChanged;

    double TargetProgress { get; }

    double Progress { get; }

    string GetDescription();

    string ProgressToString();

    /// <summary>Stops counting.</summary>
    void Clear();
}
