/*
 * Checks the technology tree through its window: which technologies are unlocked, what a level
 * costs in points or gems, and how bonuses are worded. Each test sets levels or currencies
 * straight on the session, then presses buttons and compares the details panel with the state
 * behind it.
 */
using Game.Core.World.Progression;
using Game.UI.Windows.Technologies;
using Playtest;
using Vesk.Engine.Hosting;
using Vesk.Engine.UI;
using Vesk.Purchased;

namespace Tests.Play;

public sealed class ResearchTests : PlayedGame
{
    private TechnologiesState Tree => Session.Business.Technologies;

    /// <summary>
    /// The name of the selected technology comes first in the joined text, so a test can tell the
    /// selection by how it starts.
    /// </summary>
    private string Details => string.Join('|', ReadsIn<SelectedTechnologiesDisplay>());

    [Fact]
    public void A_level_unlocks_what_follows_and_every_visit_starts_at_the_root()
    {
        Start();
        Session.Currency.TechnologyPoints.Set(7);
        Player.Press("hud.technologies").Press("technology.2").Press("research.info.close");
        Assert.StartsWith("Friendly smiles", Details);

        // The first press takes 5 of the 7 points for level 1. The 2 left do not pay for another
        // level, so the second press only brings up a notice.
        Player.Press("research.buy").Press("research.buy");
        Assert.Equal((1, 2), (Tree[1].Level.Value, Session.Currency.TechnologyPoints.Value));
        Player.Press("notice.ok");
        Assert.Equal([1, 2, 3, 4], Player.Shown<TechnologyItem>().Where(item => !item.LockSwitch.IsOn).Select(item => item.Id));

        Player.Press("technology.2");
        Assert.StartsWith("Town grants", Details);
        Player.Back().Press("hud.technologies");
        Assert.StartsWith("Friendly smiles", Details);
    }

    [Fact]
    public void A_press_on_a_locked_technology_selects_nothing_and_explains_the_locks()
    {
        Start();
        Player.Press("hud.technologies").Press("technology.5");
        Assert.True(IsOpen<TechnologiesInfoWindow>());
        Assert.Contains("A lock opens once everything linked above it has a level.", Player.Reads());

        Player.Press("research.info.close");
        Assert.False(IsOpen<TechnologiesInfoWindow>());
        Assert.StartsWith("Friendly smiles", Details);
    }

    [Fact]
    public void Nothing_is_spent_on_a_technology_at_its_last_level()
    {
        // One level below the top, so a single purchase with gems reaches level 5.
        Start(prepare: business => business.Technologies[1].Level.Set(4));
        var (gems, points, price) = (Session.Currency.Gems, Session.Currency.TechnologyPoints, Tree.HardCurrencyPrice.Value);
        gems.Set(500);
        points.Set(500);
        Player.Press("hud.technologies");
        var buttons = Session.Find<SelectedTechnologiesDisplay>().Object.FindAll<Button>();
        // The places are noted before the purchase, so the clicks below land on the same pixels
        // whatever the panel shows there at the top level.
        var pixels = buttons.ConvertAll(button => button.Rect.ScreenBox.Center);
        Player.Press<IntBuyButton>();
        foreach (var pixel in pixels)
        {
            Session.Host.Click(pixel);
            Player.Wait(0.1f);
        }

        Assert.Equal((5, 1), (Tree[1].Level.Value, Tree.HardCurrencyLevel.Value));
        Assert.Equal((500 - price, 500), (gems.Value, points.Value));

        Player.Press("technology.3").Press<IntBuyButton>();
        Assert.Equal(1, Tree[3].Level.Value);
        // Two purchases cost more than twice the first price, so the gem price has risen, although
        // the second was for another technology.
        Assert.True(gems.Value < 500 - (2 * price));
    }

    /// <summary>
    /// The total is the level times the step: 3 × 5% is 15%, and 3 × 15m is 45m.
    /// </summary>
    [Theory]
    [InlineData("technology.1", "Served visitors pay +15%.\n\nLevel 3/5\nEach level: +5%")]
    [InlineData("technology.9", "+45m, from the next start.\n\nLevel 3/5\nEach level: +15m")]
    public void A_bonus_is_told_in_percent_or_as_a_time(string name, string expected)
    {
        Start(prepare: business => business.Technologies.ToList().ForEach(technology => technology.Level.Set(3)));
        Player.Press("hud.technologies").Press(name);
        Assert.Contains(expected, Details);
    }
}
