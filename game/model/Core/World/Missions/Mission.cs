/*
 * Serves as one lasting object for a story's successive missions. Set swaps in the goal for the
 * next config, and Collect pays and raises Collected, on which the story group calls Set again, or
 * SetDefault when none is left.
 */
using Game.Core.World.Missions.Data;
using Game.Core.World.Missions.Goals;
using Game.Rewards;

namespace Game.Core.World.Missions;

/// <summary>The current mission of a story.</summary>
public sealed class Mission(double progress) : GoalMission
{
    /// <summary>Another mission has been set, or there is none left.</summary>
    public event Action? Changed;

    /// <summary>The saved progress, which only play time needs: every other goal counts afresh from the game state.</summary>
    public double Progress { get; private set; } = progress;

    public void Set(MissionConfig config)
    {
        (Config, IsCompleted) = (config, false);
        // IsCompleted is reset before this because Pursue may complete the mission at once, when
        // the game state already meets the goal. Completed is then raised before Changed.
        Pursue(config.MissionType switch
        {
            MissionType.PurchaseRoom => new PurchaseRoom(config),
            MissionType.PurchaseServicePlace => new PurchaseServicePlaces(config),
            MissionType.PurchaseContent => new PurchaseContents(config),
            MissionType.UpgradeRoom => new UpgradeRoom(config),
            MissionType.UpgradeServicePlace => new UpgradeServicePlaces(config),
            MissionType.UpgradeContent => new UpgradeContents(config),
            MissionType.PlayTime => new PlayTimeGoal(config, Progress),
            MissionType.RoomPrestige => new RoomPrestigeGoal(config),
            _ => new EmptyGoal(),
        });
        Changed?.Invoke();
    }

    public void SetDefault()
    {
        DropGoal();
        // Config still holds the last mission here, so this flag is what keeps Collect from paying
        // it again.
        IsCompleted = false;
        Changed?.Invoke();
    }

    public override void Collect()
    {
        if (IsCompleted && Config is { } config)
        {
            RewardAccrual.Instance.Accrue(config.RewardType, config.RewardCount);
            // Otherwise a following play time mission would start from the old saved seconds.
            Progress = 0;
            Goal.Clear();
            // Must come last: the group answers by setting the next mission, and clearing the goal
            // after that would stop the new one.
            OnCollected();
        }
    }

    public MissionStateData GetStateData() => new() { Id = Config?.Id ?? 0, Progress = Goal.Progress };
}
