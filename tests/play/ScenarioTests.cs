using Game.Content.Interface;
using Playtest;
using Playtest.Scenarios;
using Vesk.Desktop.Interface;
using Vesk.Engine;
using Vesk.Engine.Hosting;
using Vesk.Engine.UI;
using Vesk.Localization;
using Vesk.UI.Windows;

namespace Tests.Play;

public sealed class ScenarioTests
{
    /// <summary>A window that no window manager held to the least size: texts may be smaller there, but all of them in sight.</summary>
    private static readonly (int Width, int Height) BelowTheLeast = (640, 480);

    public static TheoryData<string> Names => [.. Scenario.All.Select(scenario => scenario.Name)];

    [Theory]
    [InlineData("plan-route")]
    [InlineData("plan-train")]
    [InlineData("settings-language")]
    [InlineData("plan-timetable")]
    public void A_window_that_pops_up_leaves_the_counters_along_the_top_and_the_bottom_bar_in_sight(string name)
    {
        using var game = new GameSession();
        Scenario.All.Single(scenario => scenario.Name == name).PlayIn(game);
        var window = game.App.Scenes.FindAll<Window>().Last(window => window.IsRunning && window.State == StateWindow.Open);
        foreach (var (width, height) in Scenario.Screens)
        {
            game.App.Screen.Resize(new Vector2(width, height));
            new Player(game).Wait(0.1f);
            var paper = window.Object.Children[1].Rect.ScreenBox.Size.Y / game.App.Interface.Scale;
            Assert.InRange(paper, 100, game.App.Interface.Size.Y - Theme.TallWindowMargin + 0.5f);
        }
    }

    [Theory]
    [MemberData(nameof(Names))]
    public void Every_text_fits_in_every_language_is_big_enough_and_every_picture_exists(string name)
    {
        using var fonts = new Fonts();
        using var game = new GameSession { Host = new HeadlessHost { TextMeasurer = fonts } };
        Scenario.All.Single(scenario => scenario.Name == name).PlayIn(game);

        var (clipped, spilled, small, outside) = (Texts(), Texts(), Texts(), Texts());
        var least = ((int)UserInterface.SmallestScreen.X, (int)UserInterface.SmallestScreen.Y);
        foreach (var (width, height) in Scenario.Screens.Append(least).Append(BelowTheLeast))
        {
            game.App.Screen.Resize(new Vector2(width, height));
            var player = new Player(game).Wait(0.1f);
            var screen = new Box2(-Vector2.One, game.App.Screen.Size + Vector2.One);
            outside.UnionWith(player.Shown<Text>()
                .Where(text => text.Value.Length > 0 && IsOverInterface(text) && !screen.Holds(text.Rect.ScreenBox))
                .Select(text => $"{width}×{height}: {text.Value} at {text.Rect.ScreenBox}"));
            spilled.UnionWith(player.Shown<Text>().Where(SpillsOut).Select(text => $"{width}×{height}: {text.Value}"));
            if ((width, height) == BelowTheLeast)
            {
                continue;
            }

            // The window that the game opens with is where texts are read most: there they get more than the least.
            var leastPixels = (width, height) == (1280, 800) ? 14 : 12;
            small.UnionWith(player.Shown<Text>()
                .Where(text => text.Value.Length > 0 && text.FittedFontSize * game.App.Interface.Scale < leastPixels)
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
                spilled.UnionWith(player.Shown<Text>().Where(SpillsOut).Select(text => $"{width}×{height}, {language}: {text.Value}"));
            }
        }

        Assert.True(clipped.Count == 0, $"These do not fit:\n{string.Join('\n', clipped)}");
        Assert.True(spilled.Count == 0, $"These lie outside the row or cell that holds them:\n{string.Join('\n', spilled)}");
        Assert.True(small.Count == 0, $"These are too small:\n{string.Join('\n', small)}");
        Assert.True(outside.Count == 0, $"These are off the screen:\n{string.Join('\n', outside)}");
        Assert.DoesNotContain(game.Host.Warnings, warning => warning.StartsWith("[Localization]", StringComparison.Ordinal));

        static SortedSet<string> Texts() => new(StringComparer.Ordinal);

        // A scrolled list hides what lies beyond its edge, and a marker follows the station out of view.
        static bool IsOverInterface(Text text) =>
            text.Object.FindAbove<Mask>() is null && text.Object.FindAbove<Canvas>() is { SortOrder: > 0 };

        // A layout given less room than its children need still places them whole, over their neighbours: a text drawn
        // there is cut by what comes after it. Only what a layout places counts; a badge may be anchored over an edge.
        static bool SpillsOut(Text text)
        {
            var box = text.Rect.ScreenBox;
            for (var item = text.Rect; item is { IgnoresLayout: false, Parent: { } parent }; item = parent)
            {
                var (room, margin) = (parent.ScreenBox, Vector2.One);
                if (parent.Object.Get<Layout>() is null or ScrollView)
                {
                    return false;
                }

                if (text.Value.Length > 0 && !new Box2(room.Min - margin, room.Max + margin).Holds(box))
                {
                    return true;
                }
            }

            return false;
        }

        bool Exists(Picture? picture) =>
            picture is SvgPicture svg ? File.Exists(Path.Combine(game.Host.AssetFolder, svg.File)) : picture is not null;
    }
}
