using System.Text.Json.Nodes;
using System.Text.RegularExpressions;
using Playtest;
using Vesk.Common;
using Vesk.Engine;
using Vesk.Engine.Hosting;
using Vesk.Engine.UI;
using Vesk.Localization;

namespace Tests.Play;

public sealed partial class LanguageTests
{
    public static TheoryData<Languages> Offered => [.. Enum.GetValues<Languages>()];

    [Theory]
    [MemberData(nameof(Offered))]
    public void A_language_has_every_key_once_with_the_same_placeholders(Languages language)
    {
        using var host = new HeadlessHost();
        List<string> Outline(Languages of) =>
        [
            .. new Assets(host.AssetFolder).Load<ListHolder<NodeLocalization>>($"Localization/{of}").Values
                .Where(node => !string.IsNullOrWhiteSpace(node.Value))
                .Select(node =>
                    $"{node.Key} {string.Concat(Placeholder().Matches(node.Value).Select(match => match.Value).Order())}")
                .Order(StringComparer.Ordinal),
        ];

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
        Assert.Empty(texts.Where(node => Regex.IsMatch(node.Value, tap)).Select(node => $"{node.Key}: {node.Value}"));
    }

    [Fact]
    public void A_first_start_follows_the_desktop_and_a_choice_shows_at_once_and_is_kept_also_for_reminders()
    {
        using var game = new GameSession { Host = new HeadlessHost { Language = "de" } };
        var player = new Player(game.Start()).FinishTutorial().Back();
        Assert.Contains("Fahrplan", player.Reads());

        player.Press("hud.settings").Press("settings.choose").Press<Text>(text => text.Value == "Русский");
        Assert.Contains("Поезда", player.Reads());

        game.Restart();
        Assert.Contains("Поезда", player.Reads());

        game.App.SetPaused(true);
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
    [InlineData("Spanish", "mission.buy", "{0}: compra {1}", "uses {0}, which the game does not fill in here")]
    [InlineData("Italian", "upgrade.level", "Livello {}", "{} is not a placeholder")]
    [InlineData("Turkish", "upgrade.buy", "Al {0}", "uses {0}, which the game does not fill in here; the placeholders this text may use are none")]
    public void A_placeholder_the_game_does_not_fill_stops_the_start_with_its_file_and_key(
        string language, string key, string text, string problem)
    {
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
        Assert.StartsWith($"assets/Localization/{language}.json: {key}: {problem}", error.Message, StringComparison.Ordinal);
    }

    private static AssetException StartWithChanged(string language, Action<JsonArray> change)
    {
        using var host = new HeadlessHost();
        var shipped = host.AssetFolder;
        var copy = Path.Combine(host.DataFolder, "assets");
        foreach (var file in Directory.EnumerateFiles(shipped, "*", SearchOption.AllDirectories))
        {
            var target = Path.Combine(copy, Path.GetRelativePath(shipped, file));
            Directory.GetParent(target)?.Create();
            File.Copy(file, target);
        }

        var table = Path.Combine(copy, "Localization", language + ".json");
        var texts = JsonNode.Parse(File.ReadAllText(table))!["Values"]!.AsArray();
        change(texts);
        File.WriteAllText(table, texts.Root.ToJsonString());

        using var game = new GameSession { Host = new HeadlessHost { AssetFolder = copy } };
        return Assert.Throws<AssetException>(() => game.Start());
    }

    [GeneratedRegex(@"\{[^}]*\}")]
    private static partial Regex Placeholder();
}
