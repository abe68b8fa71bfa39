/*
 * Adds 1 for each Serviced event on top of the saved progress, and stops listening once the target
 * is reached or the goal is cleared.
 */
using Game.Core.World.Missions.Data;

namespace Game.Core.World.Missions.Goals;

/// <summary>Serve paying visitors.</summary>
public sealed class VisitorsServedGoal : TallyGoal
{
    public VisitorsServedGoal(MissionConfig config, double progress, double target)
        : base(config, progress, target)
    {
        var rooms = BusinessState.Instance.ServiceRoomHandler;
        rooms.Serviced += OnServiced;
        UntilCleared(() => rooms.Serviced -= OnServiced);
    }

    private void OnServiced() => Advance(1);
}
