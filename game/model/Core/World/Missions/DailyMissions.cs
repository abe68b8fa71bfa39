using Game.Core.World.Missions.Data;
using Vesk;
using Vesk.Common.Extensions;

namespace Game.Core.World.Missions;

/// <summary>The missions of the day under the keys 0, 1, 2… A new day's are drawn only when the game starts.</summary>
public sealed class DailyMissions : ItemCollection<DailyMission>
{
    private readonly DateTime _lastUpdateDate;

    public DailyMissions(DailyMissionsStateData stateData, DailyMissionGroupConfig config)
    {
        Config = config;
        _lastUpdateDate = FileTime.ToLocal(stateData.LastUpdateDate);
        // Only a later day draws anew, and the seen clock has seen the day of the last draw.
        if (_lastUpdateDate.Date < FileTime.Today || !TryRestore(stateData.Content ?? []))
        {
            _lastUpdateDate = FileTime.Today;
            Draw();
        }
    }

    public DailyMissionGroupConfig Config { get; }

    public DailyMissionsStateData GetStateData() => new()
    {
        LastUpdateDate = FileTime.FromLocal(_lastUpdateDate),
        Content = [.. this.Select(mission => mission.GetStateData())],
    };

    private bool TryRestore(List<DailyMissionStateData> saved)
    {
        var pool = Config.Missions.ToDictionary(config => config.Id);
        if (!saved.TrueForAll(entry => pool.ContainsKey(entry.ConfigId)))
        {
            return false;
        }

        saved.ForEach(entry => Add(entry, pool[entry.ConfigId], isNew: false));
        return true;
    }

    private void Draw()
    {
        foreach (var config in Config.Missions.ToArray().Shuffle().Take(Config.CountPerDay))
        {
            Add(default, config, isNew: true);
        }
    }

    private void Add(DailyMissionStateData stateData, MissionConfig config, bool isNew)
    {
        var mission = new DailyMission(stateData);
        mission.Set(config, isNew);
        _items.Add(Count, mission);
    }
}
