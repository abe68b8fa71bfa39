/*
 * Checks the shipped designer data and the messages with which bad data is refused. Two tests load
 * the assets as they are and work out whether supplies and prestige suffice. The others go through
 * Refusal, which copies the assets into a headless host's data folder, lets Change overwrite one
 * JSON field, loads the copy and returns the message of the AssetException. Bounds and wording are
 * compared literally, so a change to either in the loader shows up here.
 */
using System.Text.Json.Nodes;
using Game.Core.World.Improved.Data;
using Game.Data;
using Vesk.Engine;
using Vesk.Engine.Hosting;

namespace Tests.Model;

public sealed class DesignerDataTests
{
    private static readonly string Shipped = Path.Combine(AppContext.BaseDirectory, "assets");

    /// <summary>
    /// xUnit makes a new instance for each test case, so shipped data that does not load fails the
    /// refusal cases as well.
    /// </summary>
    private readonly DesignerData _data = new(new Assets(Shipped));

    [Fact]
    public void The_supplies_can_feed_a_full_station_and_no_first_level_overdraws_them()
    {
        var items = _data.Rooms.SelectMany(room => room.AllItems()).ToList();
        // Total at the highest level: the first level gives the bonus, each later one the
        // increase. A bonus of 10, an increase of 5 and 3 levels give 10 + 5 * 2 = 20.
        double Supply(ImprovedBonusType type) => items.Where(item => item.BonusType == type)
            .Sum(item => item.Bonus + item.IncreaseBonus * (item.UpgradeLevelData.MaximumLevel - 1));
        // Counts the same energy for each level, so 2 at 5 levels is 10. That holds only while the
        // first level costs as much as a later one, which the first assertion below ensures.
        var roomEnergy = items.Sum(item => item.Energy * item.UpgradeLevelData.MaximumLevel);
        var platformEnergy = _data.Platforms.Sum(platform => platform.Energy * platform.UpgradeLevelData.MaximumLevel);

        Assert.All(items, item => Assert.Equal((item.Energy, item.Water), (item.IncreaseEnergy, item.IncreaseWater)));
        Assert.All(
            items.Where(item => item.BonusType == ImprovedBonusType.Energy), item => Assert.Equal(0, item.Energy + item.Water));
        Assert.True(Supply(ImprovedBonusType.Energy) >= platformEnergy + roomEnergy);
        Assert.True(Supply(ImprovedBonusType.Water) >= items.Sum(item => item.Water * item.UpgradeLevelData.MaximumLevel));
    }

    [Fact]
    public void The_rooms_built_before_it_can_bring_the_prestige_that_anything_asks_for()
    {
        // What the rooms passed so far bring when complete. Starting from 0, it makes the first
        // room ask for exactly 0.
        var prestige = 0;
        foreach (var room in _data.Rooms.OrderBy(room => room.RequiredPrestige))
        {
            Assert.InRange(room.RequiredPrestige, 0, prestige);
            // A room may not ask for less prestige than the one it depends on: 30 after a room
            // that asks for 50 fails, equal figures pass.
            Assert.DoesNotContain(
                _data.Rooms, first => first.Id == room.RequiredRoomId && first.RequiredPrestige > room.RequiredPrestige);
            // Added after the check, so that no room counts on its own prestige to be opened.
            prestige += room.FullPrestige;
        }

        Assert.All(_data.Platforms, platform => Assert.InRange(platform.RequiredPrestige, 0, prestige));
        Assert.All(_data.Destinations, destination => Assert.InRange(destination.RequiredPrestige, 0, prestige));
    }

    /// <summary>
    /// Values are JSON text, hence the inner quotes around strings. Each row must break a rule of
    /// the shipped data: if a room 999 were shipped, the row naming it would no longer be a broken
    /// link.
    /// </summary>
    [Theory]
    [InlineData("Game/Rooms/106-cafe", "Id", "101")]
    [InlineData("Game/Rooms/106-cafe", "Colour", "1")]
    [InlineData("Game/Rooms/106-cafe", "Name", "\"no.such.text\"")]
    [InlineData("Game/Rooms/106-cafe", "Icon", "\"no-such-icon\"")]
    [InlineData("Game/Rooms/106-cafe", "RequiredRoomId", "999")]
    [InlineData("Game/Rooms/105-water-tower", "RequiredRoomId", "107")]
    [InlineData("Game/Rooms/106-cafe", "Content[1].UpgradeLevelData.CoefPrice", "1")]
    [InlineData("Game/Rooms/106-cafe", "ServicePlaces[0].IncreaseBonus", "-1")]
    [InlineData("Game/Rooms/106-cafe", "BonusContent[0].RequiredPrestige", "99999")]
    [InlineData("Game/Trains/01-little-puffer", "MaximumCarriages", "1")]
    [InlineData("Game/TrainPlatforms/1", "Schedule.CycleInHours", "0")]
    [InlineData("Game/ProgressTree/02-town-grants", "RelatedElementsIds", "[3]")]
    [InlineData("Game/DailyMissions/DailyMissionGroupConfig", "CountPerDay", "99")]
    [InlineData("Data/Missions/2/01", "TotalContentIds", "[99]")]
    [InlineData("Data/Missions/1/01", "MissionType", "\"VisitorServed\"")]
    [InlineData("Purchasing/Managers/1-porter", "Bonuses", "[]")]
    public void A_broken_limit_is_reported_with_its_file_and_field(string path, string field, string value) =>
        Assert.StartsWith($"assets/{path}.json: {field}: ", Refusal(path, field, value), StringComparison.Ordinal);

    /// <summary>
    /// A double ends near 1.8e308, so 1e400 is valid JSON that no finite double can hold. The
    /// negative one is also below 0, yet the message about size must win.
    /// </summary>
    [Theory]
    [InlineData("1e400", "is too large in size: it must be a finite number")]
    [InlineData("-1e400", "is too large in size: it must be a finite number")]
    [InlineData("-1", "must be at least 0")]
    public void A_number_is_refused_in_words_that_fit_what_is_wrong_with_it(string price, string problem) =>
        Assert.Equal($"assets/Game/Rooms/106-cafe.json: OpenPrice: {problem}", Refusal("Game/Rooms/106-cafe", "OpenPrice", price));

    /// <summary>
    /// Numbers that the start once took and then overflowed on, summing or multiplying them, or that sized a loop or an
    /// allocation that never ended.
    /// </summary>
    [Theory]
    [InlineData("Game/Rooms/106-cafe", "Improvement.UpgradeLevelData.MaximumLevel", "2147483647", "must be from 1 to 1000")]
    [InlineData("Game/ProgressTree/20-world-fame", "MaximumLevel", "2147483647", "must be from 1 to 1000")]
    [InlineData("Game/Rooms/106-cafe", "Content[0].IncreaseEnergy", "2000000000", "must be from 0 to 100")]
    [InlineData("Game/Rooms/106-cafe", "OpenPrice", "1e300", "must be at most 1E+30")]
    [InlineData("Game/Rooms/106-cafe", "Content[1].UpgradeLevelData.CoefPrice", "1e9", "must be at most 10")]
    [InlineData("Game/Configs/RareConfig", "Rares[0].Weight", "2000000000", "must be from 0 to 1000")]
    [InlineData("Game/Configs/ProgressTreeConfig", "HardCurrencyIncreasePrice", "2000000000", "must be from 0 to 10000")]
    [InlineData("Game/Configs/ImprovedMetricConfig", "Data[0].RoundUpTo", "99", "must be from 0 to 6")]
    [InlineData("Game/TrainPlatforms/1", "Schedule.CycleInHours", "2000000000", "must be from 1 to 24")]
    [InlineData("Data/Missions/1/01", "RewardCount", "2147483647", "must be from 1 to 100000000")]

    // Counts that the start makes something for, or loops over.
    [InlineData("Game/RouteDestinations/01-millbrook", "Capacity", "2000000000", "must be from 1 to 1000")]
    [InlineData("Game/Trains/01-little-puffer", "MaximumCarriages", "1000000", "must be from 2 to 20")]
    [InlineData("Game/Trains/01-little-puffer", "Blueprints.MaximumLevel", "2000000000", "must be from 1 to 10")]
    [InlineData("Data/VendingMachineConfig", "Volume", "2000000000", "must be from 1 to 1000")]
    [InlineData("Purchasing/TrainChests/SingleOfferSetConfig", "Offers[0].Count", "2000000000", "must be from 1 to 1000")]
    [InlineData("Purchasing/TrainChests/FreeTrainChestConfig", "CountChestPerDay", "2000000000", "must be from 0 to 1000")]
    [InlineData("Game/Rooms/106-cafe", "OpenTime", "2000000000", "must be from 0 to 604800")]
    public void A_number_too_large_for_what_the_game_does_with_it_is_refused_with_its_bound(
        string path, string field, string value, string problem) =>
        Assert.Equal($"assets/{path}.json: {field}: {problem}", Refusal(path, field, value));

    /// <summary>A file can hold far more than a person reads; the message quotes a bounded part of it.</summary>
    [Theory]
    [InlineData("Game/Rooms/106-cafe", "Name", "name")]
    [InlineData("Game/Rooms/106-cafe", "Icon", "icon")]
    [InlineData("Game/Rooms/106-cafe", "ServicePlaces", "places")]
    [InlineData("Data/Missions/2/01", "TotalContentIds", "ids")]
    public void A_refusal_of_a_huge_file_stays_short_enough_to_read(string path, string field, string huge)
    {
        // The ids alone make 700,001 characters: 100,000 numbers of six digits, 99,999 commas and
        // two brackets. Names and icons share the last arm.
        var value = huge switch
        {
            "ids" => $"[{string.Join(',', Enumerable.Range(100_000, 100_000))}]",
            "places" => Places(100_000),
            _ => $"\"{new string('x', 100_000)}\"",
        };
        var message = Refusal(path, field, value);
        Assert.StartsWith($"assets/{path}.json: {field}", message, StringComparison.Ordinal);
        Assert.InRange(message.Length, 20, AssetException.MostLetters);
    }

    /// <summary>A list of service places for the café, each a copy of its first with an id of its own.</summary>
    private static string Places(int count)
    {
        var cafe = JsonNode.Parse(File.ReadAllText(Path.Combine(Shipped, "Game/Rooms/106-cafe.json")))!;
        // Kept as text and parsed anew for each copy, because a JsonNode can have only one parent
        // and could not enter the array twice.
        var place = cafe["ServicePlaces"]![0]!.ToJsonString();
        JsonNode Place(int id)
        {
            var copy = JsonNode.Parse(place)!;
            copy["Id"] = id;
            return copy;
        }

        return new JsonArray([.. Enumerable.Range(1_000_000, count).Select(Place)]).ToJsonString();
    }

    [Fact]
    public void A_folder_of_more_files_than_the_game_takes_is_refused_before_they_are_read()
    {
        var message = Refusal("Game/RouteDestinations/01-millbrook", "Id", "1", folder =>
        {
            // The upper bound is included, so this adds Most.Entries + 1 files. The total expected
            // below, Most.Entries + 11, therefore counts on 10 shipped destinations and changes
            // when one is added or removed.
            for (var id = 11; id <= 11 + Most.Entries; id++)
            {
                // Text that cannot be parsed proves the order: reading a file before counting
                // would give a message about that file.
                File.WriteAllText(Path.Combine(folder, $"Game/RouteDestinations/{id}.json"), "not even JSON");
            }
        });
        Assert.Equal($"assets/Game/RouteDestinations/: holds {Most.Entries + 11} files, more than the {Most.Entries} it may hold", message);
    }

    /// <summary>
    /// Fails when the load succeeds or throws another type, since Assert.Throws accepts no derived
    /// exception. The optional step runs after the copy and before the field is changed, so it
    /// finds the whole tree in place.
    /// </summary>
    private static string Refusal(string path, string field, string value, Action<string>? before = null)
    {
        using var host = new HeadlessHost();
        foreach (var file in Directory.EnumerateFiles(Shipped, "*", SearchOption.AllDirectories))
        {
            var copy = Path.Combine(host.DataFolder, Path.GetRelativePath(Shipped, file));
            // File.Copy creates no folders and does not overwrite, so the data folder must not
            // hold these files yet.
            Directory.GetParent(copy)?.Create();
            File.Copy(file, copy);
        }

        before?.Invoke(host.DataFolder);
        Change(Path.Combine(host.DataFolder, path + ".json"), field, value);
        return Assert.Throws<AssetException>(() => new DesignerData(new Assets(host.DataFolder))).Message;
    }

    private static void Change(string file, string field, string value)
    {
        var root = JsonNode.Parse(File.ReadAllText(file));
        // Content[1].UpgradeLevelData.CoefPrice becomes Content, 1, UpgradeLevelData and
        // CoefPrice.
        var steps = field.Split(['.', '[', ']'], StringSplitOptions.RemoveEmptyEntries);
        // Whole numbers index an array, other steps name a property. A missing property makes the
        // owner null, and the data is then written back unchanged.
        var owner = steps[..^1].Aggregate(root, (node, step) => int.TryParse(step, out var index) ? node?[index] : node?[step]);
        // The last step is taken as a property name, so a path cannot end in an index.
        owner?[steps[^1]] = JsonNode.Parse(value);
        File.WriteAllText(file, root?.ToJsonString());
    }
}
