/*
 * Describes one mission for both daily and story use, with a separate check for each. CheckDaily
 * accepts the three daily types, while CheckStory accepts play time and the types that look at a
 * room. Both share CheckReward, and item missions go on to CheckItems. The bounds keep a target
 * within what the room or its items can reach.
 */
using Game.Core.World.Improved.Data;
using Game.Core.World.Rooms.Data;
using Game.Data;
using Game.Rewards;
using Vesk.Common;

namespace Game.Core.World.Missions.Data;

/// <summary>A mission. By its type, <c>TargetProgress</c> is a level, seconds, prestige or a factor.</summary>
public sealed record MissionConfig(
    int Id,
    MissionType MissionType,
    string Description,
    RewardType RewardType,
    int RewardCount,
    int TargetProgress = 0,
    int GroupId = 0,
    int RoomId = 0,
    int ContentRequiredCount = 0) : IIdentifiable
{
    private static readonly MissionType[] DailyTypes =
        [MissionType.PlayTime, MissionType.BusinessProfit, MissionType.VisitorServed];

    /// <summary>The counters or content items of the room, of which <see cref="ContentRequiredCount"/> must qualify.</summary>
    public IReadOnlyList<int> TotalContentIds { get; init; } = [];

    internal void CheckDaily(ConfigCheck check)
    {
        CheckReward(check);
        check.OneOf(MissionType, DailyTypes);
        check.Between(TargetProgress, 1, Most.Seconds);
    }

    internal void CheckStory(ConfigCheck check, IReadOnlyList<RoomConfig> rooms)
    {
        CheckReward(check);
        if (MissionType == MissionType.PlayTime)
        {
            // Play time needs no room, so the room checks below are skipped.
            check.Between(TargetProgress, 1, Most.Seconds);
            return;
        }

        // PlayTime has already returned, so this refuses Null, BusinessProfit and VisitorServed. A
        // story would give those an empty goal, which is complete from the start.
        var counts = MissionType != MissionType.Null && !DailyTypes.Contains(MissionType);
        check.That(counts, nameof(MissionType), $"{MissionType} counts nothing in a story");
        check.OneOf(RoomId, [.. rooms.Select(room => room.Id)]);
        // Comes after the RoomId check because First throws when no room has the id.
        var room = rooms.First(room => room.Id == RoomId);
        // PurchaseRoom has no case: its goal has a fixed target of 1 and needs only the room.
        switch (MissionType)
        {
            case MissionType.UpgradeRoom:
                check.Between(TargetProgress, 1, room.Improvement.UpgradeLevelData.MaximumLevel);
                break;
            case MissionType.RoomPrestige:
                check.Between(TargetProgress, 1, room.FullPrestige);
                break;
            case MissionType.PurchaseServicePlace or MissionType.UpgradeServicePlace:
                CheckItems(check, room.ServicePlaces);
                break;
            case MissionType.PurchaseContent or MissionType.UpgradeContent:
                CheckItems(check, room.Content);
                break;
        }
    }

    private void CheckReward(ConfigCheck check)
    {
        check.Text(Description);
        check.OneOf(RewardType, RewardAccrual.CreditedTypes);
        // The upper limit depends on the reward type, as one of them is counted in hours.
        check.Between(RewardCount, 1, RewardType == RewardType.OfflineEaringsTimeHours ? Most.Hours : Most.Amount);
    }

    private void CheckItems(ConfigCheck check, IReadOnlyList<ImprovedConfig> items)
    {
        check.Entries(TotalContentIds.Count, nameof(TotalContentIds));
        check.Unique(TotalContentIds, nameof(TotalContentIds));
        // Zero would be reached at once, and more than the listed ids could never be reached.
        check.Between(ContentRequiredCount, 1, TotalContentIds.Count);
        foreach (var id in TotalContentIds)
        {
            check.OneOf(id, [.. items.Select(item => item.Id)], nameof(TotalContentIds));
            if (MissionType is MissionType.UpgradeServicePlace or MissionType.UpgradeContent)
            {
                // Tested for each listed item, so the lowest maximum decides: with maxima of 10
                // and 25, a target of 12 fails on the first.
                check.Between(TargetProgress, 1, items.First(item => item.Id == id).UpgradeLevelData.MaximumLevel);
            }
        }
    }
}
