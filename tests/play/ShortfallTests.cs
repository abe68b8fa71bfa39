using System.Text.RegularExpressions;
using Game.UI;
using Game.UI.Buttons;
using Game.UI.Windows.RouteSchedule;
using Game.UI.Windows.Trains;
using Playtest;
using Playtest.Scenarios;
using Vesk.Engine.UI;
using Vesk.Localization;
using Vesk.Purchased;
using Vesk.Purchased.Condition;
using Vesk.UI.Buttons;
using Vesk.UI.Windows;

namespace Tests.Play;

public sealed class ShortfallTests : PlayedGame
{
    private const int Restaurant = 111;

    public static TheoryData<string, string> Presses => new()
    {
        { "research", "points.short.about" },
        { "improvement", "points.short.about" },
        { "room", "money.short.about" },
        { "destination", "money.short.about" },
        { "train level", "blueprints.short.about" },
    };

    [Theory]
    [MemberData(nameof(Presses))]
    public void A_press_on_a_button_greyed_for_want_of_what_it_spends_says_so_and_spends_nothing(string where, string answer)
    {
        // A destination waits for prestige as well, which would be named first.
        Start(prepare: where != "destination" ? null : business => business.Rooms.SelectMany(room => room.Items).ToList()
            .ForEach(item => item.Upgradable.Level.Set(item.Upgradable.Level.MaxValue.Value)));
        var said = Session.Find<Localization>().GetValue(answer);
        var (money, points, blueprints) = (Money.Value, Session.Currency.TechnologyPoints.Value, Blueprints());
        _ = where switch
        {
            "research" => Player.Press("hud.technologies").Press<DoubleBuyButton>(),
            "improvement" => Player.Press("hud.trains").Press<TrainItem>().Press("improvements.title").Press<DoubleBuyButton>(),
            "room" => Player.TapRoom(Security).Press<ImprovedUpgradeButton>(),
            "train level" => Player.Press("hud.trains").Press<TrainItem>().Press<IntUpgradeButton>(),
            _ => Player.Press("hud.destinations").Press<ConditionDoubleBuyButton>(),
        };

        Assert.Contains(said, Player.Reads());
        Assert.Equal((money, points, blueprints), (Money.Value, Session.Currency.TechnologyPoints.Value, Blueprints()));
        Player.Press("notice.ok");
        Assert.DoesNotContain(said, Player.Reads());
    }

    public static TheoryData<string, double> HeldBack => new()
    {
        { "room to build", 1e15 },
        { "destination", 1e15 },
        { "bonus", 1e15 },
        { "room to build", 0 },
        { "bonus", 0 },
    };

    /// <summary>
    /// Greyed by another room, prestige, energy or water that is missing. The
    /// requirement is named first, as money alone would not open the button, and the money too when it is short as well.
    /// Where red banners name it, the notice, whose dimming hides them, says each again and where to get it; where none
    /// does, as for the prestige of a destination or of a room's bonus, the notice names it all the same.
    /// </summary>
    [Theory]
    [MemberData(nameof(HeldBack))]
    public void A_press_on_a_button_greyed_by_a_requirement_says_so_and_names_money_only_if_it_is_short_too(
        string where, double money)
    {
        Start(money);
        var text = Session.Find<Localization>();
        var (beside, unpaid, moneyShort) = (text.GetValue("unmet.about"), text.GetValue("unmet.unpaid"), text.GetValue("money.short.about"));
        _ = where switch
        {
            "room to build" => Player.TapRoom(Restaurant),
            "destination" => Player.Press("hud.destinations"),
            _ => Player.TapRoom(Security).Press("room.tab.bonuses"),
        };
        var banners = Player.Shown<RequirementBanner>().Select(banner => Player.Reads(banner)[0]).ToList();
        _ = where == "room to build" ? Player.Press<ConditionBuyButton>() : Player.Press<ConditionDoubleBuyButton>();

        var title = text.GetValue("unmet.title");
        var said = Player.Reads(Player.Shown<Window>().Last(window => Player.Reads(window).Contains(title)));
        Assert.Equal(where == "room to build", banners.Count > 0);
        Assert.All(banners, line => Assert.Contains(said, words => words.StartsWith(line, StringComparison.Ordinal) && words.Length > line.Length));
        Assert.DoesNotContain(beside, said);
        if (where != "room to build")
        {
            var needs = text.GetValue(where == "destination" ? "unmet.prestige" : "unmet.room_prestige");
            var named = new Regex($"^{Regex.Escape(needs).Replace(@"\{0}", "[1-9][0-9]*", StringComparison.Ordinal)}$");
            Assert.Contains(said, named.IsMatch);
        }

        Assert.Equal(money > 0 ? [] : [unpaid], Player.Reads().Where(line => line == unpaid));
        Assert.DoesNotContain(moneyShort, Player.Reads());
        Assert.Equal(money, Money.Value);
        Player.Press("notice.ok");
        Assert.DoesNotContain(title, Player.Reads());
    }

    public static TheoryData<string> Screens => [.. Scenario.All.Select(scenario => scenario.Name)];

    /// <summary>
    /// Whatever is greyed on a screen, a press on it opens a notice that says why; none goes unanswered. A departure of a
    /// platform not built is the one exception: a press on it does nothing, and the timetable says in sight how to build it.
    /// </summary>
    [Theory]
    [MemberData(nameof(Screens))]
    public void A_press_on_any_greyed_control_of_a_screen_is_answered(string name)
    {
        Scenario.All.Single(scenario => scenario.Name == name).PlayIn(Session);
        var unanswered = new List<string>();
        foreach (var control in Player.Shown<Control>().Where(control => !control.Interactable && control.Object.Get<RouteItem>() is null))
        {
            // An earlier press may have changed what is greyed, or what is in sight.
            if (control.Interactable || !Player.CanReach(control))
            {
                continue;
            }

            var open = OpenWindows();
            Player.Press(control);
            if (OpenWindows().Except(open).FirstOrDefault() is { } answer)
            {
                Player.Press(answer.Object.FindAll<Button>().Last(Player.CanReach));
            }
            else
            {
                unanswered.Add($"{control.GetType().Name} that reads \"{string.Join(" ", Player.Reads(control))}\"");
            }
        }

        Assert.Empty(unanswered);

        List<Window> OpenWindows() => Player.Shown<Window>().FindAll(window => window.State != StateWindow.Close);
    }

    private string Blueprints() => string.Join(" ", Session.Business.Trains.Select(train => train.Blueprints.Currency.Value));
}
