using Game.Core.World.Missions.Data;
using Vesk.Common;

namespace Game.Core.World.Missions;

/// <summary>A story: missions in order of id, one current at a time. Nothing counts before the first is set.</summary>
public sealed class MissionGroup : ICompletable
{
    private readonly Queue<MissionConfig> _missions;
    private readonly int _lastMissionId;

    public MissionGroup(MissionGroupStateData stateData, IReadOnlyCollection<MissionConfig> configs)
    {
        GroupId = stateData.GroupId;
        MissionId = stateData.MissionId == 0 ? 1 : stateData.MissionId;
        Mission = new Mission(stateData.Mission.Progress);
        Mission.Collected += SetMission;
        _missions = new Queue<MissionConfig>(configs.Where(config => config.Id >= MissionId));
        _lastMissionId = configs.LastOrDefault()?.Id ?? 0;
        IsCompleted = _missions.Count == 0;
        if (IsCompleted && configs.Count > 0)
        {
            MissionId = _lastMissionId + 1;
        }
    }

    public event Action? Completed;

    public bool IsCompleted { get; private set; }

    public int GroupId { get; }

    /// <summary>The current mission's id; one past the last when the story is over.</summary>
    public int MissionId { get; private set; }

    /// <summary>The one object that stands for each of the missions in turn.</summary>
    public Mission Mission { get; }

    /// <summary>Moves one mission on. The missions window calls this once at start; collecting calls it from then on.</summary>
    public void SetMission()
    {
        if (_missions.TryDequeue(out var next))
        {
            MissionId = next.Id;
            Mission.Set(next);
            return;
        }

        MissionId = _lastMissionId + 1;
        if (!IsCompleted)
        {
            IsCompleted = true;
            Completed?.Invoke();
        }

        Mission.SetDefault();
    }

    public MissionGroupStateData GetStateData() =>
        new() { GroupId = GroupId, MissionId = MissionId, Mission = Mission.GetStateData() };
}
