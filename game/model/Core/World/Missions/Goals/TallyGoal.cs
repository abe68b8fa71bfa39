using Game.Core.World.Missions.Data;
using Vesk.ScientificNotation;

namespace Game.Core.World.Missions.Goals;

/// <summary>Add up to a large figure, from where an earlier run left off.</summary>
public abstract class TallyGoal : Goal
{
    private const int Decimals = 2;

    protected TallyGoal(MissionConfig config, double progress, double target)
        : base(config, target) => Progress = progress;

    protected override object[] Arguments => [TargetProgress.ToScnString(Decimals)];

    public override string ProgressToString() => $"{Progress.ToScnString(Decimals)}/{TargetProgress.ToScnString(Decimals)}";
}
