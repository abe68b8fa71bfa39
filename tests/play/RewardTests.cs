/*
 * Plays through the rewards: the gift, the double income, the offline earnings and the rate
 * prompt. Time passes in two ways here: advancing the host's clock makes it jump, while the
 * player's wait plays the game on. The helpers at the end combine both and report whether the gift
 * or the prompt is there. Several tests turn the clock back or restart the session to see that
 * waiting times and rewards neither grow nor get lost.
 */
using Game.Purchasing.Bonuses;
using Game.Purchasing.UI.Display;
using Game.Purchasing.UI.Windows;
using Game.Purchasing.UI.Windows.TrainReward;
using Game.UI.Windows.Offline;
using Game.UI.Windows.Rating;
using Playtest;
using Vesk.Ads.UI;
using Vesk.Ads.Provider;
using Vesk.Engine.UI;
using Vesk.ScientificNotation;
using Vesk.UI;
using Vesk.UI.Windows.Animations;

namespace Tests.Play;

public sealed class RewardTests : PlayedGame
{
    /// <summary>
    /// Looked up at each use, so after a restart the tests read what the session holds then.
    /// </summary>
    private TemporaryMoneyBonus DoubleIncome => Session.Info.Purchases.AdsBonuses.TemporaryMoneyBonus;

    private const string NoLink = "There is no page to rate the game on here, so none opened. Thank you all the same!";

    private bool ShowsGift => Player.Reads().Contains("Gift");

    [Fact]
    public void The_button_that_earns_the_reward_swells_while_its_window_is_open_and_rests_once_it_closes()
    {
        Start();
        var window = Session.Find<TemporaryMoneyBonusWindow>();
        var button = window.Object.FindAll<AdsButtonsState>(true).Single().Transform;
        // Samples the height every tenth of a second for 1.2 seconds and keeps the largest, as a
        // single look could fall between two swells.
        float Tallest()
        {
            var tallest = 0f;
            for (var i = 0; i < 12; i++)
            {
                Player.Wait(0.1f);
                tallest = Math.Max(tallest, button.LocalScale.Y);
            }

            return tallest;
        }

        // The second round shows that the swelling starts again after a close has put the button
        // back to rest.
        for (var time = 0; time < 2; time++)
        {
            Player.Press("double.button");
            Assert.InRange(Tallest(), 1.04f, 1.06f);
            Player.Back();
            Assert.Equal(Vector3.One, button.LocalScale);
        }
    }

    [Fact]
    public void The_gift_pays_what_it_shows_and_returns_sooner_when_it_was_turned_down()
    {
        Start();
        // The calls run from left to right and their times add up: no gift after 50 seconds, but
        // one after 10 more.
        Assert.Equal((false, true), (ShowsGiftAfter(50), ShowsGiftAfter(10)));
        // Going back before the advertisement has run its time earns nothing, so the gift's window
        // is still open. The next step back turns the gift down.
        Player.Press("gift.button").Press("gift.take").Back().Wait(PosterWindow.Seconds);
        Assert.True(IsOpen<MoneyBonusWindow>());
        Player.Back();
        // A gift turned down is back after about 60 seconds; one that was paid, as checked at the
        // end, takes about 120.
        Assert.Equal((false, true), (ShowsGiftAfter(55), ShowsGiftAfter(5)));

        var earned = new List<string>();
        // Amounts are noted in the format of the window, so that they can be compared with its
        // text.
        Money.Added += amount => earned.Add($"+{amount.ToScnString(0)}");
        Player.Press("gift.button");
        var shown = ReadsIn<MoneyBonusWindow>().Single(text => text.StartsWith('+'));
        Player.Press("gift.take").Wait(PosterWindow.Seconds + 0.5f);

        // Other income may be noted as well, but exactly one amount must match the one shown.
        Assert.Single(earned, shown);
        Assert.False(IsOpen<MoneyBonusWindow>());
        Assert.Equal((false, true), (ShowsGiftAfter(115), ShowsGiftAfter(5)));
    }

    [Fact]
    public void A_clock_moved_back_and_forth_brings_the_gift_no_sooner_and_one_set_back_no_later()
    {
        Start();
        Assert.True(ShowsGiftAfter(60));
        Player.Press("gift.button").Press("gift.take").Wait(PosterWindow.Seconds + 0.5f);
        Session.Host.Clock.Advance(TimeSpan.FromDays(-1));
        Player.Wait(5);
        Session.Host.Clock.Advance(TimeSpan.FromDays(1));
        Assert.False(ShowsGiftAfter(0));

        // Behind the clock, only the time played counts: jumping ahead to where the clock was gives nothing.
        Session.Host.Clock.Advance(TimeSpan.FromDays(-1));
        // The jump ends about 10 seconds short of where the clock was, so it still counts for
        // nothing.
        Assert.False(ShowsGiftAfter((int)TimeSpan.FromDays(1).TotalSeconds - 10));
        // With the seconds already played since the gift, this makes about 118 of the 120 needed;
        // the 3 seconds that follow complete them.
        Player.Wait(110);
        Assert.False(ShowsGift);
        Player.Wait(3);
        Assert.True(ShowsGift);
    }

    [Fact]
    public void The_side_buttons_wait_for_the_end_of_the_tutorial()
    {
        // Started on the session itself, because the Start helper would complete the tutorial.
        Session.Start(Stage.New);
        Assert.False(ShowsGiftAfter(70));
        Assert.Empty(Player.Shown<TemporaryMoneyBonusDisplay>());

        Session.Info.TutorialInfo.SetComplete();
        // The time passed during the tutorial has counted, so the gift comes without a further
        // wait.
        Assert.True(ShowsGiftAfter(0));
        Assert.Equal(["Boost"], ReadsIn<TemporaryMoneyBonusDisplay>());
    }

    [Fact]
    public void Each_advertisement_adds_twenty_minutes_of_double_income_which_run_on_across_a_restart()
    {
        Start();
        var income = Rooms.ProfitPerHour.Value;
        Player.Press("double.button").Press("double.take").WaitUntil(() => DoubleIncome.Timer.IsActive);
        // One advertisement gives 1200 seconds, so more than that can be left only if the second
        // adds to the first.
        Player.Press("double.take").WaitUntil(() => DoubleIncome.Timer.LeftTime > 1200);
        // The second advertisement lengthens the time but does not double the income again.
        Assert.Equal(2 * income, Rooms.ProfitPerHour.Value, 0.01);

        // Of the 40 minutes, 30 pass while the game is closed. A little under 10 are left, which
        // reads as 09m.
        Session.Restart(TimeSpan.FromMinutes(30));
        Player.Wait(0.2f);
        Assert.StartsWith("09m", Assert.Single(ReadsIn<TemporaryMoneyBonusDisplay>()));

        Session.Host.Clock.Advance(TimeSpan.FromMinutes(10));
        Player.Wait(0.2f);
        Assert.Equal(["Boost"], ReadsIn<TemporaryMoneyBonusDisplay>());
    }

    [Fact]
    public void A_clock_set_back_in_play_or_while_the_game_is_closed_adds_nothing_to_the_double_income()
    {
        Start().Press("double.button").Press("double.take").WaitUntil(() => DoubleIncome.Timer.IsActive);
        Player.Wait(5);
        Session.Host.Clock.Advance(TimeSpan.FromDays(-2));
        Player.Wait(0.2f);
        // About 5 of the 1200 seconds were played, which leaves 19 minutes and fifty-odd seconds;
        // the two days back must not be added.
        Assert.StartsWith("19m : 5", Assert.Single(ReadsIn<TemporaryMoneyBonusDisplay>()));

        // The game is closed and comes back with the clock two more days behind, four in all.
        Session.Restart(TimeSpan.FromDays(-2));
        Player.Wait(0.2f);
        Assert.StartsWith("19m", Assert.Single(ReadsIn<TemporaryMoneyBonusDisplay>()));
        Assert.InRange(DoubleIncome.Timer.LeftTime, 1100, 1195);

        // Back at the true time, only the seconds played have gone from it.
        Session.Host.Clock.Advance(TimeSpan.FromDays(4));
        Player.Wait(0.2f);
        Assert.StartsWith("19m", Assert.Single(ReadsIn<TemporaryMoneyBonusDisplay>()));
        Assert.InRange(DoubleIncome.Timer.LeftTime, 1100, 1195);
    }

    [Fact]
    public void Without_advertisements_every_reward_comes_at_once()
    {
        // Getting the offer from the store does away with the advertisements, so the reward is
        // checked straight after the press, with no wait.
        Start().Press("double.button").Press("store.get").Press("double.take");
        Assert.True(DoubleIncome.Timer.IsActive);
        Assert.DoesNotContain("No more ads", ReadsIn<TemporaryMoneyBonusWindow>());

        Player.Back().Press("hud.store").Press("store.open");
        Assert.True(IsOpen<TrainRewardWindow>());

        Session.Restart(TimeSpan.FromMinutes(5));
        var multiplier = 0;
        // Subscribed after the restart and before the press, so that the window now in use reports
        // how many times over the earnings were taken.
        Session.Find<OfflineEarningsWindow>().GotReward += taken => multiplier = taken;
        Player.Press("offline.double");
        Assert.Equal(2, multiplier);

        // Called only to let the time pass until the gift is there; the answer is not needed.
        ShowsGiftAfter(60);
        var money = Money.Value;
        Player.Press("gift.button").Press("gift.take");
        Assert.True(Money.Value > money + (3 * Rooms.ProfitPerHour.Value));
    }

    [Fact]
    public void The_rate_prompt_comes_with_certain_rooms_at_most_every_twenty_minutes()
    {
        Start();
        // The café brings no prompt, while room 110 does so with no further time on the clock, so
        // it is the room that decides.
        Assert.Equal((false, true), (AsksAfter(10, Cafe), AsksAfter(0, 110)));
        Player.Press("rate.later");
        // Room 111 comes about 1190 seconds after the last prompt, too early; room 112 comes just
        // past 1200.
        Assert.Equal((false, true), (AsksAfter(1190, 111), AsksAfter(10, 112)));
    }

    [Fact]
    public void Rating_is_thanked_once_and_says_why_it_opens_no_link_while_there_is_none()
    {
        Start();
        var gems = Session.Currency.Gems.Value;
        Assert.True(AsksAfter(10, 110));
        Player.Press("rate.now");
        Assert.Equal(gems + 25, Session.Currency.Gems.Value);
        // The thanks include 1800 seconds of double income, with 2 seconds allowed for those
        // already played.
        Assert.Equal(1800, DoubleIncome.Timer.LeftTime, 2.0);
        Assert.Empty(Session.Host.OpenedLinks);
        Assert.Contains(NoLink, Player.Reads());
        Player.Press("rate.ok");
        Assert.DoesNotContain(NoLink, Player.Reads());

        // More than twenty minutes have passed, and rooms 111 and 112 would otherwise bring the
        // prompt; having rated keeps it away, even after a restart.
        Assert.False(AsksAfter(1300, 111));
        Session.Restart();
        Assert.False(AsksAfter(10, 112));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Rating_opens_the_link_once_there_is_one_and_says_so_when_the_machine_cannot(bool opensLinks)
    {
        Start();
        Session.Host.OpensLinks = opensLinks;
        const string Link = "https://example.org/rate";
        var (button, gems) = (new Button(), Session.Currency.Gems.Value);
        var link = Session.Host.Spawn(button).Object.Add(new UrlOpener(button, Link));
        // A window built by hand with a link of its own, as the game's window has none to open.
        // Its rewards are kept to 1, so that the gem is easy to count.
        var window = new RateGameWindow(link, new(""), new("")) { GemsCount = 1, BonusMoneySecondsCount = 1 };
        var (noLink, failed) = (0, 0);
        window.NoLink += () => noLink++;
        window.LinkFailed += () => failed++;
        Session.Host.Spawn(new InstantWindowAnimation()).Object.Add(window).Init();
        button.Click();
        Assert.Equal(opensLinks ? [Link] : [], Session.Host.OpenedLinks);
        // The gem is given whether or not the machine opens the link. Only a machine that cannot
        // raises LinkFailed, and NoLink stays silent because there is a link.
        Assert.Equal((0, opensLinks ? 0 : 1, gems + 1), (noLink, failed, Session.Currency.Gems.Value));
    }

    /// <summary>
    /// Jumps the clock, then plays 1.3 seconds so that the game can notice. Each call therefore
    /// adds those 1.3 seconds to the time a test has let pass.
    /// </summary>
    private bool ShowsGiftAfter(int seconds)
    {
        Session.Host.Clock.Advance(TimeSpan.FromSeconds(seconds));
        Player.Wait(1.3f);
        return ShowsGift;
    }

    /// <summary>
    /// Moves the clock before building, because the prompt answers to the building of a room. Each
    /// call within a test names a room not built before.
    /// </summary>
    private bool AsksAfter(int seconds, int room)
    {
        Session.Host.Clock.Advance(TimeSpan.FromSeconds(seconds));
        Rooms[room].Build();
        Player.Wait(0.5f);
        return IsOpen<RateGameWindow>();
    }
}
