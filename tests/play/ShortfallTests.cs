using Game.UI.Buttons;
using Game.UI.Windows.Trains;
using Playtest;
using Vesk.Localization;
using Vesk.Purchased;
using Vesk.Purchased.Condition;
using Vesk.UI.Buttons;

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
        Start();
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

    private string Blueprints() => string.Join(" ", Session.Business.Trains.Select(train => train.Blueprints.Currency.Value));
}
