using System.Text.Json.Nodes;
using Game.Core.World.Improved.Data;
using Game.Data;
using Vesk.Engine;
using Vesk.Engine.Hosting;

namespace Tests.Model;

public sealed class DesignerDataTests
{
    private static readonly string Shipped = Path.Combine(AppContext.BaseDirectory, "assets");

    private readonly DesignerData _data = new(new Assets(Shipped));

    [Fact]
    public void The_supplies_can_feed_a_full_station_and_no_first_level_overdraws_them()
    {
        var items = _data.Rooms.SelectMany(room => room.AllItems()).ToList();
        double Supply(ImprovedBonusType type) => items.Where(item => item.BonusType == type)
            .Sum(item => item.Bonus + item.IncreaseBonus * (item.UpgradeLevelData.MaximumLevel - 1));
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
        var prestige = 0;
        foreach (var room in _data.Rooms.OrderBy(room => room.RequiredPrestige))
        {
            Assert.InRange(room.RequiredPrestige, 0, prestige);
            Assert.DoesNotContain(
                _data.Rooms, first => first.Id == room.RequiredRoomId && first.RequiredPrestige > room.RequiredPrestige);
            prestige += room.FullPrestige;
        }

        Assert.All(_data.Platforms, platform => Assert.InRange(platform.RequiredPrestige, 0, prestige));
        Assert.All(_data.Destinations, destination => Assert.InRange(destination.RequiredPrestige, 0, prestige));
    }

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

    [Theory]
    [InlineData("1e400", "is too large in size: it must be a finite number")]
    [InlineData("-1e400", "is too large in size: it must be a finite number")]
    [InlineData("-1", "must be at least 0")]
    public void A_number_is_refused_in_words_that_fit_what_is_wrong_with_it(string price, string problem) =>
        Assert.Equal($"assets/Game/Rooms/106-cafe.json: OpenPrice: {problem}", Refusal("Game/Rooms/106-cafe", "OpenPrice", price));

    /// <summary>A file can hold far more than a person reads; the message quotes a bounded part of it.</summary>
    [Theory]
    [InlineData("Game/Rooms/106-cafe", "Name", "name")]
    [InlineData("Game/Rooms/106-cafe", "Icon", "icon")]
    [InlineData("Data/Missions/2/01", "TotalContentIds", "ids")]
    public void A_refusal_of_a_huge_file_stays_short_enough_to_read(string path, string field, string huge)
    {
        var value = huge == "ids"
            ? $"[{string.Join(',', Enumerable.Range(100_000, 100_000))}]"
            : $"\"{new string('x', 100_000)}\"";
        var message = Refusal(path, field, value, host =>
        {
            // A room of 100,000 places, which a refusal that lists the ids allowed would all name.
            var cafe = Path.Combine(host.DataFolder, "Game/Rooms/106-cafe.json");
            var room = JsonNode.Parse(File.ReadAllText(cafe))!;
            var place = room["ServicePlaces"]![0]!.ToJsonString();
            JsonNode Place(int id)
            {
                var copy = JsonNode.Parse(place)!;
                copy["Id"] = id;
                return copy;
            }

            room["ServicePlaces"] = new JsonArray([.. Enumerable.Range(1_000_000, 100_000).Select(Place)]);
            File.WriteAllText(cafe, room.ToJsonString());
        });
        Assert.StartsWith($"assets/{path}.json: {field}", message, StringComparison.Ordinal);
        Assert.InRange(message.Length, 20, AssetException.MostLetters);
    }

    private static string Refusal(string path, string field, string value, Action<HeadlessHost>? before = null)
    {
        using var host = new HeadlessHost();
        foreach (var file in Directory.EnumerateFiles(Shipped, "*", SearchOption.AllDirectories))
        {
            var copy = Path.Combine(host.DataFolder, Path.GetRelativePath(Shipped, file));
            Directory.GetParent(copy)?.Create();
            File.Copy(file, copy);
        }

        before?.Invoke(host);
        Change(Path.Combine(host.DataFolder, path + ".json"), field, value);
        return Assert.Throws<AssetException>(() => new DesignerData(new Assets(host.DataFolder))).Message;
    }

    private static void Change(string file, string field, string value)
    {
        var root = JsonNode.Parse(File.ReadAllText(file));
        var steps = field.Split(['.', '[', ']'], StringSplitOptions.RemoveEmptyEntries);
        var owner = steps[..^1].Aggregate(root, (node, step) => int.TryParse(step, out var index) ? node?[index] : node?[step]);
        owner?[steps[^1]] = JsonNode.Parse(value);
        File.WriteAllText(file, root?.ToJsonString());
    }
}
