/*
 * Checks what the player is offered after time away, whether the game was quit or only minimised,
 * and that each offer is paid once. A test starts the game, calls Leave to move the clock and
 * attach the recorder, and then acts on the window. Payments land in _payments, where their number
 * and size are compared with the income per minute. Several tests move the clock backwards or
 * break the game off to show that neither creates nor loses an offer.
 */
using Game.Core;
using Game.Purchasing.UI.Windows;
using Game.Rewards;
using Game.UI.Windows.Offline;
using Playtest;
using Vesk.Ads.Provider;
using Vesk.UI.Windows;

namespace Tests.Play;

public sealed class OfflineEarningsTests : PlayedGame
{
    /// <summary>
    /// Filled by the handlers that RecordPayments attaches, so a payment made before the first
    /// Leave is not listed.
    /// </summary>
    private readonly List<(int Multiplier, double Money, double Points)> _payments = [];

    /// <summary>
    /// Looked up at each use, because a restart puts a new window in place of the old one.
    /// </summary>
    private OfflineEarningsWindow Window => Session.Find<OfflineEarningsWindow>();

    private static double IncomePerMinute => RewardAccrual.Instance.MoneyProfitCalculator.Calculate(1);

    [Theory]
    [InlineData(false, 600, "offline.collect", 1, 10)]
    [InlineData(false, 600, "offline.double", 2, 10)]
    [InlineData(false, 36000, "offline.triple", 3, 60)]
    [InlineData(true, 60, "offline.triple", 3, 1)]
    [InlineData(true, 600, "offline.double", 2, 10)]
    [InlineData(true, 36000, "offline.collect", 1, 60)]
    public void Half_the_income_of_up_to_an_hour_away_is_paid_plain_doubled_or_tripled(
        bool isMinimised, int seconds, string button, int multiplier, int minutes)
    {
        Start();
        Session.Currency.Gems.Set(20);
        Leave(seconds, isMinimised);
        // Read after the absence and before the button is pressed, so the rates are those of the
        // game that makes the payment.
        var (money, points) = (IncomePerMinute, RewardAccrual.Instance.TechPointsProfitCalculator.Calculate(1));
        Assert.Contains(minutes == 60 ? "01h : 00m" : $"{minutes:00}m : 00s", ReadsIn<OfflineEarningsWindow>());

        Player.Press(button).WaitUntil(() => Window.State == StateWindow.Close);

        var payment = Assert.Single(_payments);
        Assert.Equal(multiplier, payment.Multiplier);
        // Half the income for the counted minutes, times the multiplier. Ten hours away count as
        // 60 minutes, so tripled they pay 60 / 2 × 3 = 90 minutes of income.
        Assert.Equal(money * minutes / 2 * multiplier, payment.Money, 0.01);
        Assert.Equal(points * minutes / 2 * multiplier, payment.Points, 0.01);
        // Tripling costs 15 of the 20 gems, and the other two buttons leave them alone.
        Assert.Equal(multiplier == 3 ? 5 : 20, Session.Currency.Gems.Value);
    }

    [Theory]
    [InlineData(59, true)]
    [InlineData(-36000, true)]
    [InlineData(36000, false)]
    public void Nothing_is_offered_for_a_short_absence_a_clock_set_back_or_during_the_tutorial(int seconds, bool isPastTutorial)
    {
        // Start without arguments is used for the game past the tutorial, while the plain new
        // stage is still in it.
        _ = isPastTutorial ? Start().Game : Session.Start(Stage.New);
        foreach (var isMinimised in (bool[])[false, true])
        {
            Leave(seconds, isMinimised);
            Assert.Equal(StateWindow.Close, Window.State);
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_clock_moved_forward_then_back_then_to_the_true_time_pays_one_offer(bool isMinimised)
    {
        Start();
        Leave((int)TimeSpan.FromDays(3).TotalSeconds, isMinimised);
        Player.Press("offline.collect");
        Player.Wait(20);
        // Three days forward and five back leave the clock two days behind, and the next two days
        // bring it to the true time. That last step looks like an absence but must pay nothing.
        Leave((int)TimeSpan.FromDays(-5).TotalSeconds, isMinimised);
        Assert.Equal(StateWindow.Close, Window.State);
        Player.Wait(20);

        Leave((int)TimeSpan.FromDays(2).TotalSeconds, isMinimised);
        Assert.Equal(StateWindow.Close, Window.State);
        Assert.Single(_payments);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Play_under_a_clock_set_back_is_not_paid_as_time_away_once_the_clock_is_right_again(bool isMinimised)
    {
        Start();
        // The clock goes back a day while the game is running, and the absence below only makes up
        // for it, so no real time away has passed.
        Session.Host.Clock.Advance(TimeSpan.FromDays(-1));
        Player.Wait(120);
        Leave((int)TimeSpan.FromDays(1).TotalSeconds, isMinimised);
        Assert.Equal(StateWindow.Close, Window.State);
        Assert.Empty(_payments);
    }

    [Fact]
    public void The_offer_outlasts_a_broken_off_advertisement_missing_gems_and_another_absence_and_is_paid_once()
    {
        Start();
        Session.Currency.Gems.Set(0);
        Leave(600, isMinimised: true);
        // Ten minutes away at half the income are worth five minutes.
        var offered = IncomePerMinute * 5;
        // Going back before the poster has run its time must not count as watching it, even after
        // those seconds have passed.
        Player.Press("offline.double").WaitUntil(IsOpen<PosterWindow>).Back().Wait(PosterWindow.Seconds);
        Player.Press("offline.triple");
        Assert.True(IsOpen<NotEnoughGemsWindow>());
        Player.Back();
        // Uses Minimise and not Leave, as a second recorder on the same window would list one
        // payment twice.
        Minimise(3000);
        Assert.Empty(_payments);

        Player.Back();
        Window.Close();
        // The window is closed and the game quit straight after each other, and together they may
        // lead to one payment only.
        Session.Quit();

        Assert.Equal(offered, Assert.Single(_payments).Money, 0.01);
    }

    [Fact]
    public void A_room_that_is_finished_during_the_absence_does_not_cover_the_offer()
    {
        Start(money: 1e6).TapRoom(Cafe).Press("build.start");
        // The building work ends within these ten minutes, so the finished room and the offer come
        // up at the same return.
        Leave(600, isMinimised: true);
        Player.Wait(1).Press("offline.collect");
        Assert.Single(_payments);
        Assert.True(Rooms[Cafe].IsOpen);
    }

    [Fact]
    public void Quitting_with_the_window_open_keeps_the_plain_reward()
    {
        Start();
        Leave(3600, isMinimised: false);
        // An hour away at half the income gives 30 minutes' worth.
        var expected = Money.Value + (IncomePerMinute * 30);
        Session.Restart();

        Assert.Equal(StateWindow.Close, Window.State);
        // The station also earns while it restarts, so the balance may differ by a fiftieth.
        Assert.Equal(expected, Money.Value, expected / 50);
    }

    [Fact]
    public void Quitting_or_minimising_while_the_game_starts_forfeits_nothing()
    {
        Start();
        Session.Quit();
        Session.Host.Clock.Advance(TimeSpan.FromHours(2));
        Session.Host.Start(Session.Scenes);
        // Stops as soon as the game is loaded, without waiting for the offline earnings to be
        // received as TimeToStart does, and breaks in at that point.
        Session.Host.RunUntil(() => GameInfo.Instance.IsLoaded);
        Session.App.SetPaused(true);
        Session.Restart();

        Assert.Contains("01h : 00m", ReadsIn<OfflineEarningsWindow>());
    }

    [Fact]
    public void Quitting_while_minimised_keeps_the_time_away_and_the_next_days_free_chests()
    {
        Start();
        Session.Info.Purchases.TrainChests.FreeTrainChest.AdsPurchase();
        Session.App.SetPaused(true);
        Session.Host.Clock.Advance(TimeSpan.FromDays(1));
        // Quits without resuming, so the day that passed while minimised has to be recognised at
        // the next start.
        Session.Restart();

        var chest = Session.Info.Purchases.TrainChests.FreeTrainChest;
        Assert.Contains("01h : 00m", ReadsIn<OfflineEarningsWindow>());
        Assert.Equal(chest.Config.CountChestPerDay, chest.ChestsLeftCount);
    }

    [Fact]
    public void Quitting_while_minimised_under_a_clock_set_back_brings_no_second_refill_of_the_free_chests()
    {
        Start();
        // The first day forward is the one refill allowed. One chest is used after it, and going
        // back a day and forward again must leave that chest missing.
        Session.Restart(TimeSpan.FromDays(1));
        Session.Info.Purchases.TrainChests.FreeTrainChest.AdsPurchase();
        Session.Restart(TimeSpan.FromDays(-1));
        Session.App.SetPaused(true);
        Session.Restart(TimeSpan.FromDays(1));

        var chest = Session.Info.Purchases.TrainChests.FreeTrainChest;
        Assert.Equal(chest.Config.CountChestPerDay - 1, chest.ChestsLeftCount);
    }

    [Fact]
    public void A_crash_brings_the_offer_back_until_it_has_been_paid()
    {
        Start();
        Leave(3600, isMinimised: true);
        Player.Wait(20);
        // Starting again without quitting stands for the crash, so the game gets no chance to
        // close in order.
        Session.Start();
        Assert.True(IsOpen<OfflineEarningsWindow>());

        Player.Press("offline.collect").Wait(20);
        Session.Start();
        Assert.Equal(StateWindow.Close, Window.State);
    }

    private void Minimise(double seconds)
    {
        Session.App.SetPaused(true);
        // The clock moves only between pausing and resuming, so the whole jump counts as time away
        // and none of it as play.
        Session.Host.Clock.Advance(TimeSpan.FromSeconds(seconds));
        Session.App.SetPaused(false);
    }

    /// <summary>
    /// For a restart, the time that starting takes is measured and subtracted. If it takes 4 s, an
    /// absence of 600 s moves the clock by 596.5 s and comes to 600.5 s in all. The extra half
    /// second keeps the total from falling just short, yet 59 s still stays under a minute.
    /// </summary>
    private void Leave(int seconds, bool isMinimised)
    {
        if (isMinimised)
        {
            Minimise(seconds);
        }
        else
        {
            // Starting takes a while, which counts as time away.
            Session.Restart(TimeSpan.FromSeconds(seconds + 0.5) - TimeToStart());
        }

        Player.Wait(0.5f);
        // Has to come after the restart, since handlers on the earlier window and balances would
        // hear nothing from the new ones.
        RecordPayments();
    }

    /// <summary>
    /// Quits and starts the game once just to time it, up to the point where the offline earnings
    /// are received.
    /// </summary>
    private TimeSpan TimeToStart()
    {
        Session.Quit();
        var began = Session.Host.Clock.Now;
        Session.Host.Start(Session.Scenes);
        Session.Host.RunUntil(() => GameInfo.Instance.IsLoaded && GameInfo.Instance.OfflineEarnings.IsReceived);
        return Session.Host.Clock.Now - began;
    }

    // The station earns meanwhile, so a payment is measured as the last change of each balance.
    private void RecordPayments()
    {
        var points = Session.Currency.TechnologyPoints;
        // Each change shifts the current value into the earlier one. If the balance goes from 100
        // to 103 and then to 153, the payment is read as 50. This relies on the window raising
        // GotReward right after both balances have been credited.
        var (moneyBefore, moneyNow, pointsBefore, pointsNow) = (0.0, Money.Value, 0.0, points.Value);
        Money.ValueChanged += value => (moneyBefore, moneyNow) = (moneyNow, value);
        points.ValueChanged += value => (pointsBefore, pointsNow) = (pointsNow, value);
        Window.GotReward += multiplier => _payments.Add((multiplier, moneyNow - moneyBefore, pointsNow - pointsBefore));
    }
}
