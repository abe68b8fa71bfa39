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

    private string Blueprints() => string.Join(" ", Session.Business.Trains.Select(train => train.Blueprints.Currency.Value));
}
