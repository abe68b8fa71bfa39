namespace Game.Core.World.Missions.Goals;

/// <summary>The goal of no mission: it is reached from the start.</summary>
public sealed class EmptyGoal : IGoal
{
    public event Action<double, double>? ProgressChanged
    {
        add { }
        remove { }
    }

    public double TargetProgress => 0;

    public double Progress => 0;

    public string GetDescription() => "";

    public string ProgressToString() => "";

    public void Clear() { }
}
