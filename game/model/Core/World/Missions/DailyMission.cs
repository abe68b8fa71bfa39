/*
 * Runs one daily mission from draw or restore to reward. The constructor takes over the saved
 * flags and figures, and Set must follow to attach the config and start the goal. The goal then
 * does the counting, the base class marks completion, and Collect pays once. GetStateData reads
 * the live figures back from the goal.
 */
using Game.Core.World.Missions.Data;
using Game.Core.World.Missions.Goals;
using Game.Core.World.Rooms.Data;
using Game.Rewards;

namespace Game.Core.World.Missions;

/// <summary>A mission for today. Targets in money and visitors are scaled to the station on the day they are drawn.</summary>
public sealed class DailyMission : GoalMission
{
    /// <summary>
    /// These floors keep a new station's targets from falling to zero or near it.
    /// </summary>
    private const double LeastFlow = 10;
    private const double VisitsPerTraveller = 2;
    private const double LeastProfit = 100;

    public DailyMission(DailyMissionStateData stateData)
    {
        (IsCollected, IsCompleted) = (stateData.IsCollected, stateData.IsCompleted);
        (Progress, TargetProgress) = (stateData.Progress, stateData.TargetProgress);
    }

    public bool IsEmpty => Config is null;

    public bool IsCollected { get; private set; }

    /// <summary>Where the goal started from in this run; the goal has the live figure.</summary>
    public double Progress { get; }

    public double TargetProgress { get; private set; }

    public void Set(MissionConfig config, bool isNew)
    {
        Config = config;
        // A restored mission keeps its saved target, so growth of the station during the day does
        // not move it.
        if (isNew)
        {
            (IsCompleted, IsCollected, TargetProgress) = (false, false, ScaleTarget(config, BusinessState.Instance));
        }

        // Runs last because Pursue tests the goal at once: a restored mission at its target must
        // already have IsCompleted set, or Completed would be raised again.
        Pursue(config.MissionType switch
        {
            MissionType.VisitorServed => new VisitorsServedGoal(config, Progress, TargetProgress),
            MissionType.BusinessProfit => new BusinessProfitGoal(config, Progress, TargetProgress),
            MissionType.PlayTime => new PlayTimeGoal(config, Math.Truncate(Progress)),
            _ => new EmptyGoal(),
        });
    }

    public override void Collect()
    {
        // The goal stays in place after payment, so IsCollected is what stops a second credit.
        if (IsCompleted && !IsCollected && Config is { } config)
        {
            RewardAccrual.Instance.Accrue(config.RewardType, config.RewardCount);
            IsCollected = true;
            OnCollected();
        }
    }

    public DailyMissionStateData GetStateData() => new()
    {
        ConfigId = Config?.Id ?? 0,
        IsCompleted = IsCompleted,
        IsCollected = IsCollected,
        Progress = Goal.Progress,
        TargetProgress = Goal.TargetProgress,
    };

    private static double ScaleTarget(MissionConfig config, BusinessState business)
    {
        // With a flow of 4 the floor of 10 applies, and a configured factor of 3 gives 10 * 2 * 3
        // = 60 visitors.
        var flow = Math.Max(business.Rooms[RoomConfig.SecurityId].Service.Flow.Value, LeastFlow);
        var profit = Math.Max(business.Rooms.ProfitPerHour.Value + business.Platforms.ProfitPerHour.Value, LeastProfit);
        // Play time gets 0 here because its goal takes the seconds straight from the config.
        return config.MissionType switch
        {
            MissionType.VisitorServed => Math.Truncate(flow * VisitsPerTraveller * config.TargetProgress),
            MissionType.BusinessProfit => profit * config.TargetProgress,
            _ => 0,
        };
    }
}
