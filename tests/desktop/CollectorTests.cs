using System.Text.Json.Nodes;

namespace Tests.Desktop;

public sealed class CollectorTests
{
    /// <summary>The settings for the collector that the game makes, and the names under which the collector reports them.</summary>
    private static readonly Dictionary<string, string> Reported = new()
    {
        ["System.GC.Gen0MaxBudget"] = "GCGen0MaxBudget",
        ["System.GC.ConserveMemory"] = "GCConserveMem",
    };

    /// <summary>
    /// A setting under a name that the runtime does not read is dropped without a word, and the game then holds
    /// megabytes more than it means to. The tests start with the game's settings, so the collector here has them.
    /// </summary>
    [Fact]
    public void The_collector_takes_every_setting_that_the_game_makes_for_it()
    {
        var config = Path.Combine(AppContext.BaseDirectory, "VeskStation.runtimeconfig.json");
        var settings = JsonNode.Parse(File.ReadAllText(config))!["runtimeOptions"]!["configProperties"]!.AsObject()
            .Where(setting => setting.Key.StartsWith("System.GC.", StringComparison.Ordinal)).ToList();
        var taken = GC.GetConfigurationVariables();

        Assert.NotEmpty(settings);
        Assert.All(settings, setting =>
        {
            Assert.True(Reported.TryGetValue(setting.Key, out var name), $"{setting.Key} is not a setting the collector reports");
            Assert.Equal(setting.Value!.GetValue<long>(), Convert.ToInt64(taken[name], null));
        });
    }
}
