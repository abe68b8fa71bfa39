/*
 * Checks the texts of the languages on offer, and that the game refuses to start with a table it
 * could not show properly. Some tests only read the shipped tables through Assets. Others start a
 * GameSession, either on the shipped assets or on a copy that ChangedAssets makes with one table
 * altered. The copy lies in the data folder of a host of its own, which is declared before the
 * game and so is disposed of after it.
 */
using System.Globalization;
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;
using Game.Data;
using Playtest;
using Vesk.Common;
using Vesk.Engine;
using Vesk.Engine.Hosting;
using Vesk.Engine.UI;
using Vesk.Localization;

namespace Tests.Play;

public sealed partial class LanguageTests
{
    /// <summary>
    /// The end of the message for a text that is given four values, numbered from 0.
    /// </summary>
    private const string AllFour = "the placeholders this text may use are {0}, {1}, {2}, {3}";

    /// <summary>
    /// Taken from the enum, so a language added there is tested without a change here.
    /// </summary>
    public static TheoryData<Languages> Offered => [.. Enum.GetValues<Languages>()];

    [Theory]
    [MemberData(nameof(Offered))]
    public void A_language_has_every_key_once_with_the_same_placeholders(Languages language)
    {
        using var host = new HeadlessHost();
        // One line for each text: its key, then its placeholders in sorted order. Translations may
        // thus change the order of the words: "{1} of {0}" and "{0} of {1}" both give "{0}{1}".
        // Using one twice, or with another format, does make a difference. Blank texts are left
        // out, so a blank translation counts as a missing key.
        List<string> Outline(Languages of) =>
        [
            .. new Assets(host.AssetFolder).Load<ListHolder<NodeLocalization>>($"Localization/{of}").Values
                .Where(node => !string.IsNullOrWhiteSpace(node.Value))
                .Select(node =>
                    $"{node.Key} {string.Concat(Placeholder().Matches(node.Value).Select(match => match.Value).Order())}")
                .Order(StringComparer.Ordinal),
        ];

        // Distinct stands only on the expected side. A line that occurs twice therefore fails the
        // test, for English as well, which is compared with itself.
        Assert.Equal(Outline(Languages.English).Distinct(), Outline(language));
    }

    /// <summary>Each language's words for touching the screen, as the texts would use them to ask for a press.</summary>
    [Theory]
    [InlineData(Languages.English, @"\b[Tt]ap\b")]
    [InlineData(Languages.French, @"\b[Tt]ouchez")]
    [InlineData(Languages.German, @"\b([Tt]ippe|[Aa]ntippen)")]
    [InlineData(Languages.Indonesian, @"\b[Kk]etuk")]
    [InlineData(Languages.Italian, @"\b[Tt]occa(lo|ne)?\b")]
    [InlineData(Languages.Polish, @"\b[Dd]otknij")]
    [InlineData(Languages.Portuguese, @"\b[Tt]oque\b")]
    [InlineData(Languages.Russian, @"[Нн]ажмите|[Кк]оснитесь")]
    [InlineData(Languages.Spanish, @"\b(Tócal|[Tt]oca (una|uno|cualquier))")]
    [InlineData(Languages.Turkish, @"\bdokun")]
    public void No_text_asks_for_a_tap_in_a_game_played_with_a_mouse(Languages language, string tap)
    {
        using var host = new HeadlessHost();
        var texts = new Assets(host.AssetFolder).Load<ListHolder<NodeLocalization>>($"Localization/{language}").Values;
        // The texts at fault are turned into key and wording, so that a failure shows which ones
        // to change.
        Assert.Empty(texts.Where(node => Regex.IsMatch(node.Value, tap)).Select(node => $"{node.Key}: {node.Value}"));
    }

    /// <summary>
    /// A refusal that sends the player to the red banner names its button by the label on it, in quotes: bare, a label
    /// such as "Go" reads as a word of the sentence.
    /// </summary>
    [Theory]
    [MemberData(nameof(Offered))]
    public void A_refusal_names_the_banner_s_button_by_its_label_in_quotes(Languages language)
    {
        using var host = new HeadlessHost();
        var texts = new Assets(host.AssetFolder).Load<ListHolder<NodeLocalization>>($"Localization/{language}").Values
            .ToDictionary(node => node.Key, node => node.Value);
        // The label is escaped, as it may hold signs that mean something in a pattern. One space
        // is allowed inside the quotes, also a no-break or narrow one: for the label "Go", both
        // “Go” and « Go » pass, and a bare Go does not.
        var quoted = new Regex($"[“„«\"][ \u00A0\u202F]?{Regex.Escape(texts["required.go"])}[ \u00A0\u202F]?[”“»\"]");
        string[] pointing = ["unmet.room", "unmet.energy", "unmet.water"];
        Assert.Empty(pointing.Where(key => !quoted.IsMatch(texts[key])).Select(key => $"{key}: {texts[key]}"));
    }

    [Fact]
    public void A_first_start_follows_the_desktop_and_a_choice_shows_at_once_and_is_kept_also_for_reminders()
    {
        // The host's language stands for the desktop's, and with no game saved yet it decides the
        // first language.
        using var game = new GameSession { Host = new HeadlessHost { Language = "de" } };
        var player = new Player(game.Start()).FinishTutorial().Back();
        Assert.Contains("Fahrplan", player.Reads());

        player.Press("hud.settings").Press("settings.choose").Press<Text>(text => text.Value == "Русский");
        Assert.Contains("Поезда", player.Reads());

        // The host still says "de", so Russian can only come from the choice that was kept.
        game.Restart();
        Assert.Contains("Поезда", player.Reads());

        game.App.SetPaused(true);
        // A reminder counts as Russian if it has any small Cyrillic letter; both of those waiting
        // after the pause must.
        Assert.Equal(2, game.Host.Notifier.Waiting.Count(reminder => reminder.Text.Any(letter => letter is >= 'а' and <= 'я')));
    }

    [Theory]
    [InlineData("English", "tutorial.welcome")]
    [InlineData("English", "gift.about")]
    [InlineData("English", "notification.earnings")]
    [InlineData("English", "route.nowhere")]
    [InlineData("English", "short.day")]
    [InlineData("English", "rarity.epic")]
    [InlineData("English", "upgrade.buy")]
    [InlineData("English", "chest.new")]
    [InlineData("German", "tutorial.welcome")]
    public void A_text_missing_from_a_language_stops_the_start_with_its_file_and_key(string language, string key)
    {
        // Single throws if the key is absent or there twice, so a mistyped row cannot pass as a
        // missing text.
        var error = StartWithChanged(language, texts => texts.Remove(texts.Single(text => (string?)text!["Key"] == key)));
        Assert.StartsWith($"assets/Localization/{language}.json: {key}: ", error.Message, StringComparison.Ordinal);
    }

    /// <summary>A placeholder that the game does not fill in, in any language, English too, would fail when shown.</summary>
    [Theory]
    [InlineData("German", "offline.limit", "Höchstens {9}", "uses {9}, which the game does not fill in here")]
    [InlineData("English", "offline.limit", "At most {1}", "uses {1}, which the game does not fill in here")]
    [InlineData("French", "offline.limit", "Au plus {0", "the '{' at letter 9 is not closed")]
    [InlineData("English", "hud.payout.amount", "+{0:Q}{1}", "{0:Q} is not a placeholder")]
    [InlineData("English", "hud.payout.amount", "+{0}{1}", "uses {1}, which the game does not fill in here")]
    [InlineData("Polish", "hud.payout.amount", "+{0}}", "a '}' at letter 5 closes no placeholder")]
    [InlineData("Spanish", "mission.buy", "{2}: compra {4}", "uses {4}, which the game does not fill in here; " + AllFour)]
    [InlineData("English", "mission.upgrade_item", "{2}: {1} to level {4}", "uses {4}, which the game does not fill in here")]
    [InlineData("Italian", "upgrade.level", "Livello {}", "{} is not a placeholder")]
    [InlineData("Turkish", "upgrade.buy", "Al {0}", "uses {0}, which the game does not fill in here; the placeholders this text may use are none")]
    public void A_placeholder_the_game_does_not_fill_stops_the_start_with_its_file_and_key(
        string language, string key, string text, string problem)
    {
        // The text is replaced, or added if the table has no such key, so a row works in either
        // case.
        var error = StartWithChanged(language, texts =>
        {
            if (texts.SingleOrDefault(node => (string?)node!["Key"] == key) is { } found)
            {
                found["Value"] = text;
            }
            else
            {
                texts.Add(new JsonObject { ["Key"] = key, ["Value"] = text });
            }
        });
        // Only the beginning is compared, so a row may leave out the list of permitted
        // placeholders that follows. Letters are counted from 1: in "Au plus {0" eight come before
        // the brace, which is the ninth.
        Assert.StartsWith($"assets/Localization/{language}.json: {key}: {problem}", error.Message, StringComparison.Ordinal);
    }

    /// <summary>A text may use any value that the code gives for its key, also one that English leaves out.</summary>
    [Theory]
    [InlineData("Russian", "mission.buy", "{2}: купить {1} ({0})")]
    [InlineData("German", "mission.upgrade_item", "{2}: {0} × {1} auf Stufe {3}")]
    [InlineData("English", "upgrade.level", "Level {0}")]
    public void A_text_that_uses_only_what_the_game_fills_in_lets_the_start_go_on(string language, string key, string text)
    {
        using var copy = new HeadlessHost();
        var assets = ChangedAssets(copy, language, texts => texts.Single(node => (string?)node!["Key"] == key)!["Value"] = text);
        using var game = new GameSession { Host = new HeadlessHost { AssetFolder = assets } };
        game.Start();
        // Set after the start, which picks a language itself and would otherwise decide which
        // table is read.
        Localization.Instance.SetLanguage(Enum.Parse<Languages>(language));
        // Makes a marked value for each one the game gives for this key. The four of mission.buy
        // are <0> to <3>, and the Russian row becomes "<2>: купить <1> (<0>)", which shows any
        // value that ends up in the wrong place.
        object[] given = [.. Enumerable.Range(0, DesignerData.Current.FilledValues[key]).Select(index => $"<{index}>")];
        var culture = CultureInfo.InvariantCulture;
        Assert.Equal(string.Format(culture, text, given), Localization.Instance.Fill(key, given, culture));
        Assert.Empty(game.Host.Warnings);
    }

    private static AssetException StartWithChanged(string language, Action<JsonArray> change)
    {
        using var copy = new HeadlessHost();
        using var game = new GameSession { Host = new HeadlessHost { AssetFolder = ChangedAssets(copy, language, change) } };
        // Assert.Throws takes this exact type only, so a failure of another kind does not pass for
        // a refused table.
        return Assert.Throws<AssetException>(() => game.Start());
    }

    /// <summary>A copy of the shipped assets in the host's data folder, with one language's texts changed.</summary>
    private static string ChangedAssets(HeadlessHost host, string language, Action<JsonArray> change)
    {
        var shipped = host.AssetFolder;
        // One copy for each host: File.Copy below does not overwrite, so a second call with the
        // same host would throw.
        var copy = Path.Combine(host.DataFolder, "assets");
        foreach (var file in Directory.EnumerateFiles(shipped, "*", SearchOption.AllDirectories))
        {
            var target = Path.Combine(copy, Path.GetRelativePath(shipped, file));
            // Creates the missing folders on the way, and does nothing where they exist.
            Directory.GetParent(target)?.Create();
            File.Copy(file, target);
        }

        var table = Path.Combine(copy, "Localization", language + ".json");
        var texts = JsonNode.Parse(File.ReadAllText(table))!["Values"]!.AsArray();
        // The change must edit this array in place, as it is still part of the parsed document.
        change(texts);
        // Written from the root, so that whatever else the table holds beside its values is kept.
        File.WriteAllText(table, texts.Root.ToJsonString());
        return copy;
    }

    /// <summary>
    /// Matches from an opening brace to the next closing one, with any format in between, so {0:F1}
    /// counts as a whole and differs from {0}.
    /// </summary>
    [GeneratedRegex(@"\{[^}]*\}")]
    private static partial Regex Placeholder();
}
