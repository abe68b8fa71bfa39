using Game.UI.Buttons;
using Game.UI.Windows.Trains;
using Playtest;
using Vesk.Localization;
using Vesk.Purchased;
using Vesk.Purchased.Condition;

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

    public static TheoryData<string> HeldBack => ["room to build", "destination", "bonus"];

    /// <summary>Greyed while the money would pay: another room, prestige, energy or water is missing first.</summary>
    [Theory]
    [MemberData(nameof(HeldBack))]
    public void A_press_on_a_button_greyed_by_a_requirement_alone_says_so_and_spends_nothing(string where)
    {
        Start(money: 1e15);
        var said = Session.Find<Localization>().GetValue("unmet.about");
        _ = where switch
        {
            "room to build" => Player.TapRoom(Restaurant).Press<ConditionBuyButton>(),
            "destination" => Player.Press("hud.destinations").Press<ConditionDoubleBuyButton>(),
            _ => Player.TapRoom(Security).Press("room.tab.bonuses").Press<ConditionDoubleBuyButton>(),
        };

        Assert.Contains(said, Player.Reads());
        Assert.Equal(1e15, Money.Value);
        Player.Press("notice.ok");
        Assert.DoesNotContain(said, Player.Reads());
    }
}
