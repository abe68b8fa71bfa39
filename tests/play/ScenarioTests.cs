using Playtest;
using Playtest.Scenarios;
using Vesk.Desktop.Interface;
using Vesk.Engine.Hosting;
using Vesk.Engine.UI;

namespace Tests.Play;

public sealed class ScenarioTests
{
    public static TheoryData<string> Names => [.. Scenario.All.Select(scenario => scenario.Name)];

    [Theory]
    [MemberData(nameof(Names))]
    public void Every_text_is_translated_and_fits_and_every_picture_exists(string name)
    {
        using var fonts = new Fonts();
        using var game = new GameSession { Host = new HeadlessHost { TextMeasurer = fonts } };
        Scenario.All.Single(scenario => scenario.Name == name).PlayIn(game);

        foreach (var (width, height) in Scenario.Screens)
        {
            game.App.Screen.Resize(new Vector2(width, height));
            var player = new Player(game).Wait(0.1f);
            Assert.Empty(player.Shown<Text>().Where(text => text.Overflows).Select(text => $"{text.Value} at {width}"));
            Assert.Empty(player.Shown<Image>().Where(image => !Exists(image.Picture)).Select(image => $"{image.Object}"));
        }

        Assert.DoesNotContain(game.Host.Warnings, warning => warning.Contains("Key Not Found", StringComparison.Ordinal));

        bool Exists(Picture? picture) =>
            picture is SvgPicture svg ? File.Exists(Path.Combine(game.Host.AssetFolder, svg.File)) : picture is not null;
    }
}
