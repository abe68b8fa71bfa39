using Game.UI.Buttons;
using Game.UI.Windows.Trains;
using Playtest;
using Vesk.Localization;
using Vesk.Purchased;
using Vesk.Purchased.Condition;

namespace Tests.Play;

public sealed class ShortfallTests : PlayedGame
{
    public static TheoryData<string, string> Presses => new()
    {
        { "research", "points.short.about" },
        { "improvement", "points.short.about" },
        { "room", "money.short.about" },
        { "destination", "money.short.about" },
    };

    [Theory]
    [MemberData(nameof(Presses))]
    public void A_press_on_a_button_greyed_for_want_of_money_or_points_says_so_and_spends_nothing(string where, string answer)
    {
        Start();
        var said = Session.Find<Localization>().GetValue(answer);
        var (money, points) = (Money.Value, Session.Currency.TechnologyPoints.Value);
        _ = where switch
        {
            "research" => Player.Press("hud.technologies").Press<DoubleBuyButton>(),
            "improvement" => Player.Press("hud.trains").Press<TrainItem>().Press("improvements.title").Press<DoubleBuyButton>(),
            "room" => Player.TapRoom(Security).Press<ImprovedUpgradeButton>(),
            _ => Player.Press("hud.destinations").Press<ConditionDoubleBuyButton>(),
        };

        Assert.Contains(said, Player.Reads());
        Assert.Equal((money, points), (Money.Value, Session.Currency.TechnologyPoints.Value));
        Player.Press("notice.ok");
        Assert.DoesNotContain(said, Player.Reads());
    }
}
