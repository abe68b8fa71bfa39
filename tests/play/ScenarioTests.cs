using Game.Content.Interface;
using Game.Tutorial.Guided;
using Game.UI.Display;
using Game.UI.Windows.RouteSchedule;
using Playtest;
using Playtest.Scenarios;
using Vesk.Desktop.Interface;
using Vesk.Engine;
using Vesk.Engine.Hosting;
using Vesk.Engine.UI;
using Vesk.Localization;

namespace Tests.Play;

public sealed class ScenarioTests
{
    /// <summary>A window that no window manager held to the least size: texts may be smaller there, but all of them in sight.</summary>
    private static readonly (int Width, int Height) BelowTheLeast = (640, 480);

    public static TheoryData<string> Names => [.. Scenario.All.Select(scenario => scenario.Name)];

    /// <summary>Every window that pops up, or comes in as a next page, in the state where it is tallest.</summary>
    [Theory]
    [InlineData("plan-timetable-full")]
    [InlineData("plan-route")]
    [InlineData("plan-route-destinations")]
    [InlineData("plan-fleet-full")]
    [InlineData("plan-train")]
    [InlineData("plan-improvements")]
    [InlineData("plan-destinations")]
    [InlineData("plan-timetable-pick")]
    [InlineData("plan-research")]
    [InlineData("plan-research-info")]
    [InlineData("plan-missions")]
    [InlineData("store")]
    [InlineData("store-short-of-gems")]
    [InlineData("managers")]
    [InlineData("settings")]
    [InlineData("settings-language")]
    [InlineData("settings-cloud")]
    [InlineData("gift")]
    [InlineData("double-income")]
    [InlineData("advertisement")]
    [InlineData("offline-earnings")]
    [InlineData("rate-prompt")]
    public void A_window_that_pops_up_ends_above_the_bottom_bar_and_below_the_counters_along_the_top(string name)
    {
        using var game = new GameSession();
        Scenario.All.Single(scenario => scenario.Name == name).PlayIn(game);
        var player = new Player(game);
        var (faults, papers) = (new List<string>(), 0);

        // First as the window has opened, then after each resize.
        foreach (var screen in Scenario.Screens.Prepend(((int)game.App.Screen.Size.X, (int)game.App.Screen.Size.Y)).Index())
        {
            var (width, height) = screen.Item;
            if (screen.Index > 0)
            {
                game.App.Screen.Resize(new Vector2(width, height));
            }

            player.Wait(0.5f);
            var hud = game.App.Interface.Canvases.Single(canvas => canvas.SortOrder == (int)Layer.Hud).Object;
            var timetable = player.Shown<Text>().Single(text => text.PlainValue == Localization.Instance.GetValue("hud.timetable")
                && text.Object.IsWithin(hud));
            var currencies = player.Shown<GameCurrencyDisplay>().Single().Object.Rect;

            // Both rows of counters, whether side by side or one under the other.
            var (bar, counters) = (timetable.Object.FindAbove<RowLayout>()!.Rect.ScreenBox,
                currencies.Parent!.Children.Select(row => row.ScreenBox).Aggregate((one, other) => one.Union(other)));
            foreach (var paper in player.Shown<ScreenHeightLimit>().Select(limit => limit.Object.Rect.ScreenBox))
            {
                papers++;
                if (paper.Max.Y > bar.Min.Y + 0.5f || paper.Min.Y < counters.Max.Y - 0.5f
                    || paper.Size.Y < 100 * game.App.Interface.Scale)
                {
                    faults.Add($"{width}×{height}: from {paper.Min.Y:F1} to {paper.Max.Y:F1}, counters end at {counters.Max.Y:F1}, the bar starts at {bar.Min.Y:F1}");
                }
            }
        }

        Assert.InRange(papers, Scenario.Screens.Count, int.MaxValue);
        Assert.True(faults.Count == 0, string.Join('\n', faults));

    }

    /// <summary>The pictures of the tutorial find the step that each is named for in any language, not only in English.</summary>
    [Theory]
    [InlineData("tutorial-build", "build.start")]
    [InlineData("tutorial-timetable", "hud.timetable")]
    [InlineData("tutorial-add-train", "timetable.add")]
    [InlineData("tutorial-missions", "hud.missions")]
    public void A_picture_of_the_tutorial_shows_the_hand_on_its_step_in_another_language(string name, string caption)
    {
        using var game = new GameSession { Host = new HeadlessHost { Language = "ru" } };
        Scenario.All.Single(scenario => scenario.Name == name).PlayIn(game);

        var hand = Assert.Single(new Player(game).Shown<Hand>());
        var says = Localization.Instance.GetValue(caption);
        Assert.Contains(hand.Target!.FindAll<Text>(), text => text.IsRunning && text.PlainValue == says);
    }

    /// <summary>Every room of a full station, on each of its tabs: the rooms whose sheets hold the most.</summary>
    public static TheoryData<int, bool> FullRooms
    {
        get
        {
            var rooms = new TheoryData<int, bool>();
            foreach (var room in Enumerable.Range(101, 14))
            {
                rooms.Add(room, false);
                rooms.Add(room, true);
            }

            return rooms;
        }
    }

    [Theory]
    [MemberData(nameof(Names))]
    public void Every_window_lies_inside_the_screen_or_inside_the_scroll_view_that_holds_it(string name)
    {
        using var fonts = new Fonts();
        using var game = Played(name, fonts);
        AssertNothingCut(game);
    }

    [Theory]
    [MemberData(nameof(FullRooms))]
    public void Every_room_sheet_of_a_full_station_lies_inside_the_screen_on_each_tab(int room, bool bonuses)
    {
        using var fonts = new Fonts();
        using var game = new GameSession { Host = new HeadlessHost { TextMeasurer = fonts } };
        var player = new Player(game.Start(Stage.Full)).TapRoom(room);
        if (bonuses)
        {
            player.Press("room.tab.bonuses");
        }

        AssertNothingCut(game);
    }

    /// <summary>
    /// Whatever a window draws shows whole on the screen, or, inside a list that scrolls, in the part of it that is in
    /// view: a list that runs off the screen hides what the player cannot scroll to.
    /// </summary>
    private static void AssertNothingCut(GameSession game)
    {
        var faults = new SortedSet<string>(StringComparer.Ordinal);
        foreach (var (width, height, language, player) in EverySizeIn(game, LooksIn, 0.1f))
        {
            faults.UnionWith(Cut(player).Select(fault => $"{width}×{height}, {language}: {fault}"));
        }

        Assert.True(faults.Count == 0, $"These are cut by the screen's edge:\n{string.Join('\n', faults)}");
    }

    /// <summary>A game played to the scenario <paramref name="name"/>, whose texts are measured in the real fonts.</summary>
    private static GameSession Played(string name, Fonts fonts)
    {
        var game = new GameSession { Host = new HeadlessHost { TextMeasurer = fonts } };
        Scenario.All.Single(scenario => scenario.Name == name).PlayIn(game);
        return game;
    }

    /// <summary>English, a language whose words run long, and one in another script.</summary>
    private static readonly Languages[] LooksIn = [Languages.English, Languages.German, Languages.Russian];

    /// <summary>The sizes the game is tried at: the scenarios' screens and the least that the window may take.</summary>
    private static IEnumerable<(int Width, int Height)> EverySize =>
        Scenario.Screens.Append(((int)UserInterface.SmallestScreen.X, (int)UserInterface.SmallestScreen.Y));

    /// <summary>Shows the game at every size in each of <paramref name="languages"/>, once its texts have settled.</summary>
    private static IEnumerable<(int Width, int Height, Languages Language, Player Player)> EverySizeIn(
        GameSession game, IEnumerable<Languages> languages, float settle)
    {
        foreach (var (width, height) in EverySize)
        {
            game.App.Screen.Resize(new Vector2(width, height));
            foreach (var language in languages)
            {
                Localization.Instance.SetLanguage(language);
                yield return (width, height, language, new Player(game).Wait(settle));
            }
        }
    }

    internal static IEnumerable<string> Cut(Player player)
    {
        var screen = new Box2(new Vector2(-0.5f), player.Game.App.Screen.Size + new Vector2(0.5f));

        // The light that turns behind a prize, and the sparks thrown out beside it, are meant to fly past the edges.
        foreach (var graphic in player.Shown<Graphic>().Where(graphic => graphic.Color.A > 0
            && graphic.Object.Parent?.FindAll<Spin>().Count is null or 0
            && graphic.Object.FindAbove<Canvas>() is { SortOrder: (int)Layer.Windows or (int)Layer.Notices or (int)Layer.Advertisement }))
        {
            var seen = graphic.Rect.ScreenBox;
            for (var above = graphic.Object.Parent; above is not null && !seen.IsEmpty; above = above.Parent)
            {
                if (above.Get<Mask>() is { } mask)
                {
                    seen = seen.Intersect(mask.Opening.Through(mask.Rect.ToScreen));
                }
            }

            if (!seen.IsEmpty && !screen.Holds(seen))
            {
                yield return $"{graphic.GetType().Name} {graphic.Object} {(graphic as Text)?.PlainValue} from {seen.Min} to {seen.Max}";
            }
        }
    }

    /// <summary>
    /// Captions set side by side under their icons, each centred in its cell, read as one where they nearly touch; and
    /// tiles that touch read as one block. Tiles give way to their captions only where the bar has no other room.
    /// </summary>
    [Fact]
    public void The_captions_of_the_bottom_bar_keep_a_clear_gap_to_each_other_and_to_its_edges_in_every_language()
    {
        const float LeastGap = 6;
        const float LeastTileGap = 4;
        using var fonts = new Fonts();
        using var game = Played("hud-full", fonts);
        var (faults, wholeTile) = (new List<string>(), 0f);
        foreach (var (width, height, language, player) in EverySizeIn(game, Enum.GetValues<Languages>(), 0.06f))
        {
            var scale = game.App.Interface.Scale;
            var hud = game.App.Interface.Canvases.Single(canvas => canvas.SortOrder == (int)Layer.Hud).Object;
            var timetable = player.Shown<Text>().Single(text => text.PlainValue == Localization.Instance.GetValue("hud.timetable")
                && text.Object.IsWithin(hud));
            var bar = timetable.Object.FindAbove<RowLayout>()!;
            var inner = bar.Rect.ScreenBox;
            var captions = player.Shown<Text>()
                .Where(text => text.Object.Parent is { Parent: { } cell } button && button.Get<Button>() is not null
                    && cell == bar.Object)
                .Select(Ink).OrderBy(ink => ink.Min.X).ToList();
            var edges = new[] { inner.Min.X }.Concat(captions.Select(ink => ink.Max.X))
                .Zip(captions.Select(ink => ink.Min.X).Append(inner.Max.X), (left, right) => right - left);
            if (captions.Count != 6 || edges.Min() < LeastGap)
            {
                faults.Add($"{width}×{height}, {language}: {captions.Count} captions, gaps {string.Join(", ", edges.Select(gap => $"{gap:F1}"))} px");
            }

            var tiles = bar.Object.Children.Select(button => button.Children[0].Rect.ScreenBox).OrderBy(tile => tile.Min.X).ToList();
            var between = tiles.Zip(tiles.Skip(1), (left, right) => right.Min.X - left.Max.X).ToList();
            if (between.Min() < LeastTileGap)
            {
                faults.Add($"{width}×{height}, {language}: tiles {string.Join(", ", between.Select(gap => $"{gap:F1}"))} px apart");
            }

            // The first screen, the one that the game opens with, draws the captions at their own size: its tiles are whole.
            wholeTile = wholeTile > 0 ? wholeTile : tiles[0].Size.X / scale;
            if (bar.Rect.Size.X >= UserInterface.SmallestSize.X + wholeTile && tiles.Exists(tile => tile.Size.X / scale < wholeTile - 0.01f))
            {
                faults.Add($"{width}×{height}, {language}: tiles {tiles[0].Size.X / scale:F1} wide on a bar {bar.Rect.Size.X:F0} wide");
            }
        }

        Assert.True(faults.Count == 0, string.Join('\n', faults));

        // Where the letters lie, not the cell that holds them.
        static Box2 Ink(Text text)
        {
            var (line, toScreen) = (text.LineBoxes.Single(), text.Rect.ToScreen);
            var (one, other) = (Vector2.Transform(line.Min, toScreen), Vector2.Transform(line.Max, toScreen));
            return new Box2(Vector2.Min(one, other), Vector2.Max(one, other));
        }
    }

    /// <summary>A destination's name on two lines, as it takes at its least size, covers no figure of its departure.</summary>
    [Fact]
    public void A_departure_s_words_and_figures_keep_clear_of_each_other_at_every_size_in_every_language()
    {
        using var fonts = new Fonts();
        using var game = Played("plan-timetable-full", fonts);
        var faults = new SortedSet<string>(StringComparer.Ordinal);
        foreach (var (width, height, language, player) in EverySizeIn(game, Enum.GetValues<Languages>(), 0.06f))
        {
            var texts = player.Shown<Text>().Where(text => text.PlainValue.Length > 0).ToList();
            foreach (var cell in player.Shown<RouteItem>())
            {
                var words = texts.Where(text => text.Object.IsWithin(cell.Object))
                    .Select(text => (text.PlainValue, Lines: text.LineBoxes.Select(line => line.Through(text.Rect.ToScreen)).ToList()))
                    .ToList();
                faults.UnionWith(words.SelectMany((one, i) => words.Skip(i + 1)
                    .Where(other => one.Lines.Exists(line => other.Lines.Exists(mine => !mine.Intersect(line).IsEmpty)))
                    .Select(other => $"{width}×{height}, {language}: \"{one.PlainValue}\" over \"{other.PlainValue}\"")));
            }
        }

        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    [Theory]
    [MemberData(nameof(Names))]
    public void Every_text_fits_in_every_language_is_big_enough_and_every_picture_exists(string name)
    {
        using var fonts = new Fonts();
        using var game = Played(name, fonts);

        var (clipped, spilled, small, outside) = (Texts(), Texts(), Texts(), Texts());
        foreach (var (width, height) in EverySize.Append(BelowTheLeast))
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

            // Letters as they stand on the screen, from a capital's top to a descender's foot. The window that the game
            // opens with is where texts are read most: there they get more than the least.
            var leastPixels = (width, height) == (1280, 800) ? 13 : 12;
            float Letters(Text text) => text.FittedFontSize * game.App.Interface.Scale * fonts.LetterHeight(text.Weight);
            Assert.Empty(player.Shown<Image>().Where(image => !Exists(image.Picture)).Select(image => $"{image.Object}"));
            foreach (var language in Enum.GetValues<Languages>())
            {
                Localization.Instance.SetLanguage(language);
                player.Wait(0.06f);
                small.UnionWith(player.Shown<Text>()
                    .Where(text => text.Value.Length > 0 && Letters(text) < leastPixels)
                    .Select(text => $"{width}×{height}, {language}: {text.Value} in letters {Letters(text):F1} px high"));
                clipped.UnionWith(player.Shown<Text>().Where(text => text.Overflows).Select(text => $"{width}×{height}, {language}: {text.Value}"));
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
