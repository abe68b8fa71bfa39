/*
 * Runs the localization services, and the reminders and duration texts that draw on them, in a
 * headless host fed with JSON tables from a temporary asset folder. The constructor creates the
 * host and writes default tables; a test then replaces the tables it wants changed, calls Start,
 * and reads results through the static Instance properties, the scene or the host's lists. Tables
 * are written before Start, so that the services find them when they come up. xUnit builds a new
 * object for each test case, so folder, host and recorded warnings start fresh.
 */
using Vesk.Engine.Hosting;
using Vesk.Engine.UI;
using Vesk.Localization;
using Vesk.Localization.Localized;
using Vesk.Notifications;
using Vesk.Settings;
using Vesk.Time;

namespace Tests.Core;

public sealed class LocalizationTests : IDisposable
{
    private readonly TestAssets _assets = new();
    private readonly HeadlessHost _host;

    public LocalizationTests()
    {
        _host = new HeadlessHost { AssetFolder = _assets.Folder };
        // The upper-case TITLE is deliberate: tests look up "title", so they pass only if keys are
        // lower-cased while the table is loaded. The short.* entries are the suffixes that the
        // duration test expects.
        WriteTable(
            "English", "TITLE=Station", "count={0} of {1}", "short.day=d", "short.hour=h", "short.minute=m", "short.second=s");
        WriteTable("German", "title=Bahnhof", "count={0} von {1}");
        WriteTable("Russian", "title=Вокзал");
    }

    /// <summary>
    /// The host goes first, because its assets lie in the folder that is deleted next.
    /// </summary>
    public void Dispose()
    {
        _host.Dispose();
        _assets.Dispose();
    }

    /// <summary>
    /// A null choice leaves IsInitialized false, so the device decides. A saved 3 selects Russian
    /// over a German device, while 99 matches no language and gives English, not the device's
    /// German. A device language without a table here, such as "be", also falls back to English.
    /// </summary>
    [Theory]
    [InlineData("de", null, "Bahnhof")]
    [InlineData("be", null, "Station")]
    [InlineData("", null, "Station")]
    [InlineData("de", 3, "Вокзал")]
    [InlineData("de", 99, "Station")]
    public void The_language_is_the_chosen_one_or_else_the_devices(string device, int? chosen, string title)
    {
        Start(device, new GameSettingsData { IsInitialized = chosen is not null, Langauge = chosen ?? 0 });
        Assert.Equal(title, Localization.Instance.GetValue("title"));
    }

    [Fact]
    public void Choosing_English_while_it_stands_in_for_another_language_is_remembered()
    {
        // English is already showing here as the fallback, so the later SetLanguage call changes
        // no text. The choice must still reach the settings data that the second Start restores.
        Start("be");
        GameSettings.Instance.IsAutoLanguage = false;
        Localization.Instance.SetLanguage(Languages.English);
        Start("be", GameSettings.Instance.GetData());
        // Compares the language and not a text, since a "be" device shows "Station" whether or not
        // the choice was kept.
        Assert.Equal(DeviceLanguage.English, Localization.Instance.Language);
    }

    [Fact]
    public void Keys_are_lower_cased_alike_in_every_culture_and_an_unknown_one_is_logged_and_shown()
    {
        // Turkish lower-cases "I" to a dotless "ı", so lower-casing TITLE by the current culture
        // would store a key that "title" never matches.
        using var turkish = new CultureScope("tr-TR");
        Start("tr");
        // Only stored keys are lower-cased, not the requested one: "TITLE" misses, comes back as
        // its own text and logs the single warning. An empty key gives an empty text and logs
        // nothing.
        Assert.Equal(["Station", "TITLE", ""], new[] { "title", "TITLE", "" }.Select(Localization.Instance.GetValue));
        Assert.Equal(["[Localization] Key Not Found: [TITLE]"], _host.Warnings);
    }

    [Fact]
    public void Texts_keep_values_given_before_they_woke_and_follow_the_language()
    {
        Start("en");
        var (plain, formatted, value) =
            (new LocalizedTmp("title"), new FormattedLocalizedTmp("count"), new LocalizedValue("title"));
        // Set before the component joins the scene, so the values have to be kept until its text
        // can be rendered.
        formatted.SetValue("2", "5");
        _host.App.Scenes.Root.AddChild("Plain", new Text(), plain).AddChild("Formatted", new Text(), formatted);
        Assert.Equal(("Station", "2 of 5"), (plain.Text.Value, formatted.Text.Value));

        Localization.Instance.SetLanguage(Languages.German);
        // The LocalizedValue was never added to the scene, yet it follows the language too.
        Assert.Equal(("Bahnhof", "2 von 5", "Bahnhof"), (plain.Text.Value, formatted.Text.Value, value.Value));
    }

    /// <summary>
    /// German texts that two values cannot fill: an index out of range, an unclosed brace, a format
    /// on a string, a stray closing brace and a third placeholder. string.Format would accept
    /// {0:Q}, as it ignores formats on strings, so the check has to be stricter than a call that
    /// merely does not throw.
    /// </summary>
    [Theory]
    [InlineData("{0} von {9}")]
    [InlineData("{0 von {1}")]
    [InlineData("{0:Q} von {1}")]
    [InlineData("{0} von {1} }")]
    [InlineData("{0} von {1}{2}")]
    public void A_text_that_does_not_fit_its_values_shows_English_and_one_that_English_cannot_fill_shows_as_written(
        string german)
    {
        // Replaces the constructor's tables whole. "odd" asks for index 3 in both languages, so
        // English cannot rescue it, and the English text is shown with its placeholders unfilled.
        WriteTable("English", "count={0} of {1}", "odd={0} and {3}");
        WriteTable("German", $"count={german}", "odd={0} und {3}");
        Start("de");
        var (count, odd) = (new FormattedLocalizedTmp("count"), new FormattedLocalizedTmp("odd"));
        _host.App.Scenes.Root.AddChild("Count", new Text(), count).AddChild("Odd", new Text(), odd);
        count.SetValue("2", "5");
        odd.SetValue("2", "5");
        Assert.Equal(("2 of 5", "{0} and {3}"), (count.Text.Value, odd.Text.Value));
        Assert.Contains("[Localization] The text of [count] does not fit the 2 values given to it", _host.Warnings);
    }

    /// <summary>What the code gives a text and what it declares for it must agree, or a language could use too much.</summary>
    [Fact]
    public void A_text_given_another_number_of_values_than_declared_for_its_key_is_logged_and_still_shown()
    {
        WriteTable("English", "count={0} of {1}", "title=Station");
        // FilledValues tells how many values the game gives a key. Null, returned here for
        // "title", is reported as 0 in the warning.
        Start("en", filled: key => key == "count" ? 2 : null);
        var (count, title) = (new FormattedLocalizedTmp("count"), new FormattedLocalizedTmp("title"));
        _host.App.Scenes.Root.AddChild("Count", new Text(), count).AddChild("Title", new Text(), title);
        count.SetValue("2", "5");
        Assert.Empty(_host.Warnings);

        // The surplus third value is ignored and the text still reads "2 of 5"; only the warning
        // shows the mismatch.
        count.SetValue("2", "5", "7");
        title.SetValue("7");
        Assert.Equal(("2 of 5", "Station"), (count.Text.Value, title.Text.Value));
        Assert.Equal(
            [
                "[Localization] [count] is given 3 values, where the game fills 2",
                "[Localization] [title] is given 1 values, where the game fills 0",
            ],
            _host.Warnings);
    }

    [Fact]
    public void There_is_one_set_of_reminders_counted_from_the_last_time_the_player_left()
    {
        Start("en");
        _host.Spawn(new Notification([new("title", "title", new(Days: 1, Minutes: 5))]));
        // Switched after the reminder is spawned, so the German title expected below proves that
        // its text is looked up later than that.
        Localization.Instance.SetLanguage(Languages.German);
        // Leaves at hour 1, returns at hour 2 and leaves again at hour 3. Just one reminder may
        // wait, due a day and five minutes after hour 3; one kept from the first leaving would be
        // due two hours earlier.
        foreach (var isPaused in new[] { true, false, true })
        {
            _host.Clock.Advance(TimeSpan.FromHours(1));
            _host.App.SetPaused(isPaused);
        }

        var fireTime = _host.Clock.Now.AddDays(1).AddMinutes(5);
        Assert.Equal([new LocalNotification("generalNotifications", "Bahnhof", "Bahnhof", fireTime)], _host.Notifier.Waiting);
    }

    /// <summary>
    /// Two hours pass for a reminder due after one. In both cases none is left waiting, so a player
    /// who stayed does not get it later either.
    /// </summary>
    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 1)]
    public void A_reminder_is_shown_only_to_a_player_who_is_away(bool isAway, int shown)
    {
        Start("en");
        _host.Spawn(new Notification([new("title", "title", new(Hours: 1))]));
        _host.App.SetPaused(isAway);
        _host.Clock.Advance(TimeSpan.FromHours(2));
        _host.Step(2);
        Assert.Equal((shown, 0), (_host.ShownNotifications.Count, _host.Notifier.Waiting.Count()));
    }

    /// <summary>
    /// 150 s is 2.5 minutes and 210 s is 3.5, giving 2 and 4 as rounding half to even does. 90061 s
    /// is 1 day, 1 hour, 1 minute and 1 second; formats without days fold the day into 25 hours.
    /// Days are not padded, smaller units take two digits. Under a minute, the UpToTwo format keeps
    /// the fraction (42.25s), where TwoValues cuts 42.9 to 42.
    /// </summary>
    [Theory]
    [InlineData(150, TimeFormat.OnlyMinutes, "2")]
    [InlineData(210, TimeFormat.MinutesWithText, "4m")]
    [InlineData(90061, TimeFormat.TwoValuesWithText, "1d : 01h")]
    [InlineData(3725, TimeFormat.TwoValuesWithText, "01h : 02m")]
    [InlineData(42.9, TimeFormat.TwoValuesWithText, "00m : 42s")]
    [InlineData(42.25, TimeFormat.UpToTwoValuesWithText, "42.25s")]
    [InlineData(65, TimeFormat.UpToTwoValuesWithText, "01m : 05s")]
    [InlineData(90061, TimeFormat.ThreeValuesWithText, "1d : 01h : 01m")]
    [InlineData(3725, TimeFormat.ThreeValuesWithText, "01h : 02m : 05s")]
    [InlineData(90061, TimeFormat.OnlyHoursMinutes, "25:01")]
    [InlineData(90061, TimeFormat.HoursMinutesWithText, "25h : 01m")]
    public void Durations_are_written_with_the_languages_suffixes(double seconds, TimeFormat format, string expected)
    {
        // Pins the decimal point of "42.25s", which would be a comma in some cultures.
        using var english = new CultureScope("en-GB");
        Start("en");
        Assert.Equal(expected, TimeConvertor.ToString(seconds, format));
    }

    /// <summary>
    /// The device language is set before the services start, and Init runs last because
    /// GameSettings.Instance needs the scene to exist. The default for saved has IsInitialized
    /// false, which leaves the choice to the device.
    /// </summary>
    private void Start(string deviceLanguage, GameSettingsData saved = default, Func<string, int?>? filled = null)
    {
        _host.Language = deviceLanguage;
        var determinant = new MobileLanguageDeterminant();
        var localization = new Localization(determinant) { FilledValues = filled };
        _host.Start(root => root.AddChild("Services", determinant, localization, new GameSettings()));
        GameSettings.Instance.Init(saved);
    }

    /// <summary>
    /// Turns "count={0} of {1}" into an entry with Key "count" and Value "{0} of {1}". A line is
    /// split at '=' and only its first two parts are used, and nothing is escaped for JSON, so
    /// values must not hold '=', quotes or backslashes.
    /// </summary>
    private void WriteTable(string language, params string[] lines)
    {
        var entries =
            lines.Select(line => line.Split('=')).Select(pair => $$"""{"Key": "{{pair[0]}}", "Value": "{{pair[1]}}"}""");
        _assets.Write($"Localization/{language}", $$"""{"Values": [{{string.Join(',', entries)}}]}""");
    }
}
