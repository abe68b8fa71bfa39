/*
 * Builds the daily missions and one group per configured story from the saved state, and gathers
 * their state again for saving.
 */
using Game.Core.World.Missions.Data;
using Game.Data;
using Vesk;

namespace Game.Core.World.Missions;

/// <summary>The story groups under the keys 1 to 4, and today's daily missions.</summary>
public sealed class MissionCollection : ItemCollection<MissionGroup>
{
    public const int GroupCount = 4;

    public MissionCollection(MissionCollectionStateData stateData, DesignerData data)
    {
        DailyMissions = new DailyMissions(stateData.DailyMissions, data.DailyMissions);
        foreach (var story in data.Stories)
        {
            // The key is the story's position in the data, so reordering stories would hand saved
            // progress to another one.
            var id = Count + 1;
            // A story without a save gets a default entry, whose mission id of 0 the group reads
            // as 1.
            var saved = stateData.Groups?.Find(entry => entry.GroupId == id) ?? default;
            _items.Add(id, new MissionGroup(saved with { GroupId = id }, story));
        }
    }

    public DailyMissions DailyMissions { get; }

    public MissionCollectionStateData GetStateData() =>
        new() { DailyMissions = DailyMissions.GetStateData(), Groups = [.. this.Select(group => group.GetStateData())] };
}
