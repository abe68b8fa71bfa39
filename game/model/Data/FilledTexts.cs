using Game.Core.Saving;
using Game.Core.World.Missions.Data;
using Vesk.Engine;
using Vesk.Localization;

namespace Game.Data;

/// <summary>
/// How many values the code fills into each text that it formats: {0} and up, one fewer than the number. The start holds
/// every language's texts to it, and the localization logs a call that gives another number, so the two cannot drift
/// apart. A text that is not here is shown as it is written, and may use no placeholder.
/// </summary>
public static class FilledTexts
{
    /// <summary>The keys that the code names, with what it fills in.</summary>
    private static readonly Dictionary<string, int> Named = new()
    {
        ["format.value"] = 1,
        ["format.percent"] = 1,
        ["format.bonus_percent"] = 1,
        ["reward.plus"] = 1,
        ["upgrade.level"] = 2,
        ["level.x"] = 1,
        ["bonus.per.level.x"] = 1,
        ["metric.format.hourly"] = 1,
        ["room.bonus.income"] = 1,
        ["required.energy"] = 1,
        ["required.water"] = 1,
        ["required.room"] = 1,
        ["required.prestige"] = 1,
        ["unmet.room"] = 1,
        ["unmet.prestige"] = 1,
        ["unmet.room_prestige"] = 1,
        ["unmet.energy"] = 1,
        ["unmet.water"] = 1,
        ["timetable.unbuilt"] = 1,
        ["build.shorten"] = 1,
        ["train.carriages"] = 1,
        ["improvements.bonus"] = 1,
        ["research.per_hour"] = 1,
        ["research.levels"] = 1,
        ["research.level"] = 1,
        ["store.chests_left"] = 1,
        ["managers.hours"] = 1,
        ["manager.bonus.profit"] = 1,
        ["manager.bonus.offline"] = 1,
        ["double.about"] = 1,
        ["offline.limit"] = 1,
        ["rate.minutes"] = 1,
        ["ads.countdown"] = 1,
        ["settings.version"] = 1,
        ["hud.payout.amount"] = 1,
    };

    /// <summary>What a mission's description is given, by the kind of mission: each goal's arguments, in this order.</summary>
    public static int OfMission(MissionType type) => type switch
    {
        // The room.
        MissionType.PurchaseRoom => 1,

        // The room, and the level or prestige to reach.
        MissionType.UpgradeRoom or MissionType.RoomPrestige => 2,

        // How many items, the first item, the room, and the level to reach.
        MissionType.PurchaseServicePlace or MissionType.PurchaseContent
            or MissionType.UpgradeServicePlace or MissionType.UpgradeContent => 4,

        // The time, the coins or the visitors to reach.
        MissionType.PlayTime or MissionType.BusinessProfit or MissionType.VisitorServed => 1,
        _ => 0,
    };

    /// <summary>The keys that the code names, and those that <paramref name="data"/> gives to texts that are formatted.</summary>
    /// <exception cref="AssetException">One key would be filled with two numbers of values.</exception>
    internal static Dictionary<string, int> Of(DesignerData data)
    {
        var filled = new Dictionary<string, int>(Named);
        var given = SaveFailing.Keys.Select(key => (key, 1))
            .Concat(data.Stories.SelectMany(story => story).Concat(data.DailyMissions.Missions)
                .Select(mission => (mission.Description, OfMission(mission.MissionType))))
            .Concat(data.Technologies.Select(technology => (technology.Description, 1)))
            .Concat(data.Metrics.Data.SelectMany(metric => new[] { (metric.ProfitFormat, 1), (metric.UpgradeFormat, 1) }))
            .Concat(data.TrainChests.Offers.Select(offer => (offer.Name, 1)))
            .Where(text => text.Item1.Length > 0);
        foreach (var (key, count) in given)
        {
            var lookedUp = key.ToLowerInvariant();
            if (filled.TryGetValue(lookedUp, out var other) && other != count)
            {
                throw new AssetException(
                    TextKeyCheck.EnglishTable + ".json",
                    lookedUp,
                    $"the game fills this text with {Math.Min(other, count)} values in one place and {Math.Max(other, count)} "
                        + "in another; give each its own key");
            }

            filled[lookedUp] = count;
        }

        return filled;
    }
}
