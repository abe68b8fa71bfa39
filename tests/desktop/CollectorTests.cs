using System.Text.Json.Nodes;

namespace Tests.Desktop;

public sealed class CollectorTests
{
    /// <summary>
    /// The tests start with the game's settings for the collector. One under a name that the runtime does not read is
    /// dropped without a word, and the game then holds tens of megabytes more than it means to.
    /// </summary>
    [Fact]
    public void The_runtime_takes_every_setting_that_the_game_makes_for_the_collector()
    {
        var config = Path.Combine(AppContext.BaseDirectory, "Tests.runtimeconfig.json");
        var settings = JsonNode.Parse(File.ReadAllText(config))!["runtimeOptions"]!["configProperties"]!.AsObject()
            .Where(setting => setting.Key.StartsWith("System.GC.", StringComparison.Ordinal)).ToList();
        var taken = GC.GetConfigurationVariables().Values.Select(Convert.ToString).ToHashSet();

        Assert.NotEmpty(settings);
        Assert.All(settings, setting => Assert.Contains(setting.Value!.ToString(), taken));
    }
}
