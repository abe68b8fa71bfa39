using Playtest;
using Playtest.Scenarios;
using Vesk.Desktop.Interface;
using Vesk.Engine.Hosting;
using Vesk.Engine.UI;
using Vesk.Localization;

namespace Tests.Play;

public sealed class ScenarioTests
{
    public static TheoryData<string> Names => [.. Scenario.All.Select(scenario => scenario.Name)];

    [Theory]
    [MemberData(nameof(Names))]
    public void Every_text_fits_in_every_language_is_big_enough_and_every_picture_exists(string name)
    {
        using var fonts = new Fonts();
        using var game = new GameSession { Host = new HeadlessHost { TextMeasurer = fonts } };
        Scenario.All.Single(scenario => scenario.Name == name).PlayIn(game);

        var (clipped, small) = (new SortedSet<string>(StringComparer.Ordinal), new SortedSet<string>(StringComparer.Ordinal));
        foreach (var (width, height) in Scenario.Screens.Append(((int)UserInterface.SmallestScreen.X, (int)UserInterface.SmallestScreen.Y)))
        {
            game.App.Screen.Resize(new Vector2(width, height));
            var player = new Player(game).Wait(0.1f);

            // The window that the game opens with is where texts are read most: there they get more than the least.
            var least = (width, height) == (1280, 800) ? 14 : 12;
            small.UnionWith(player.Shown<Text>()
                .Where(text => text.Value.Length > 0 && text.FittedFontSize * game.App.Interface.Scale < least)
                .Select(text => $"{width}×{height}: {text.Value} at {text.FittedFontSize * game.App.Interface.Scale:F1} px"));
            if (!Scenario.Screens.Contains((width, height)))
            {
                continue;
            }

            Assert.Empty(player.Shown<Image>().Where(image => !Exists(image.Picture)).Select(image => $"{image.Object}"));
            foreach (var language in Enum.GetValues<Languages>())
            {
                Localization.Instance.SetLanguage(language);
                player.Wait(0.06f);
                clipped.UnionWith(player.Shown<Text>().Where(text => text.Overflows).Select(text => $"{language}: {text.Value}"));
            }
        }

        Assert.True(clipped.Count == 0, $"These do not fit:\n{string.Join('\n', clipped)}");
        Assert.True(small.Count == 0, $"These are too small:\n{string.Join('\n', small)}");
        Assert.DoesNotContain(game.Host.Warnings, warning => warning.Contains("Key Not Found", StringComparison.Ordinal));

        bool Exists(Picture? picture) =>
            picture is SvgPicture svg ? File.Exists(Path.Combine(game.Host.AssetFolder, svg.File)) : picture is not null;
    }
}
