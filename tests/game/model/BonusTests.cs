/*
 * Checks how research, managers, temporary bonuses and store purchases change the figures of a
 * small station. Start builds the station, optionally with altered design data, and Reload starts
 * it again after a given time away, which is how lasting effects and clock rules are tested.
 * Changes compares a table of figures before and after an action and returns those that differ as
 * text, so a test also fails when an unrelated figure moves.
 */
using Game.Data;
using Game.Purchasing.Data;
using Game.Rewards;

namespace Tests.Model;

public sealed class BonusTests : SmallStation
{
    /// <summary>
    /// Values are the new figures, not the differences. Money figures rise by a quarter: a visitor
    /// from 5 to 6.25, the subsidy from 100 to 125, a ticket from 10 to 12.5. An empty text means
    /// that nothing in the table may change.
    /// </summary>
    [Theory]
    [InlineData(BonusType.ServiceProfit, "visitor 6.25")]
    [InlineData(BonusType.SubsidyProfit, "subsidy 125")]
    [InlineData(BonusType.DecorProfit, "bins 1.25, machines 1.25")]
    [InlineData(BonusType.ServiceSpeed, "flow 8")]
    [InlineData(BonusType.TicketPrice, "ticket 12.5")]
    [InlineData(BonusType.TrainBonus, "train 3.25")]
    [InlineData(BonusType.TechnologyProfit, "points 1.25")]
    [InlineData(BonusType.Profit, "")]
    public void Research_raises_the_figures_of_its_kind_at_once_and_no_others(BonusType type, string changed)
    {
        Start(change: data => data with { Technologies = [Technology(1, type)] });
        Assert.Equal(changed, Changes(() => Business.Technologies[1].Level.Upgrade(1)));
    }

    [Fact]
    public void Offline_bonuses_count_from_the_next_start_and_do_not_pile_up()
    {
        static DesignerData Tree(DesignerData data) => data with
        {
            Technologies =
                [Technology(1, BonusType.OfflineEarningsProfit), Technology(2, BonusType.OfflineEaringsTimeSeconds, 1800)],
            Managers = [Manager(1, RewardType.TechnologyPoints, share: 0)],
        };
        Start(change: Tree);
        Business.Technologies.ToList().ForEach(element => element.Level.Upgrade(1));
        // The manager's share is 0, so this purchase matters here only for the two offline hours
        // that the helper gives each manager.
        Info.Purchases.Managers[1].Purchase();
        // Neither the research nor the purchase shows yet; offline figures are put together at a
        // start.
        Assert.Equal((0.5f, 1f), (Info.OfflineEarnings.Multiplier, Info.OfflineEarnings.TimeHours));

        Reload(change: Tree);
        // The second reload would count the bonuses twice if they were added to a stored total.
        // The hours stay at 1 + 0.5 (1800 seconds) + 2 = 3.5, and the multiplier at 0.75.
        Reload(change: Tree);
        Assert.Equal((0.75f, 3.5f), (Info.OfflineEarnings.Multiplier, Info.OfflineEarnings.TimeHours));
    }

    [Fact]
    public void A_technology_opens_when_those_before_it_are_researched_and_the_tree_has_enough_levels()
    {
        static DesignerData Tree(DesignerData data) =>
            data with
            {
                Technologies =
                    [Technology(1, default), Technology(2, default, after: 1), Technology(3, default, levels: 3, after: 2)],
            };
        // Evaluated afresh at each call, so it reports the tree as it stands at that moment.
        static IEnumerable<bool> Open() => Business.Technologies.Select(element => element.IsOpen);
        Start(change: Tree);
        Assert.Equal([true, false, false], Open());

        Business.Technologies[1].Level.Upgrade(1);
        Business.Technologies[2].Level.Upgrade(1);
        // The third technology has its predecessor researched but needs 3 levels in the tree, and
        // only 2 exist.
        Assert.Equal([true, true, false], Open());

        // A second level of the first technology brings the total to 3; the levels may come from
        // any part of the tree.
        Business.Technologies[1].Level.Upgrade(1);
        Assert.Equal([true, true, true], Open());
        Reload(change: Tree);
        Assert.Equal([true, true, true], Open());
    }

    [Fact]
    public void Managers_add_their_shares_to_all_money_and_one_doubles_technology_points()
    {
        Start(change: data => data with
        {
            Managers = [Manager(1, RewardType.AutoCollect, 0.25), Manager(2, RewardType.TechnologyPoints, 0.75)],
        });
        // Manager 2 is bought twice, yet his share counts once: 1 + 0.25 + 0.75 = 2, so a visitor
        // goes from 5 to 10. Points double to 2 through his special reward.
        var changes = Changes(() => Array.ForEach([1, 2, 2], id => Info.Purchases.Managers[id].Purchase()));
        Assert.Equal("visitor 10, subsidy 200, ticket 20, points 2", changes);
    }

    [Fact]
    public void The_double_income_runs_on_the_wall_clock_and_stays_out_of_the_money_estimate()
    {
        Start();
        Info.Purchases.AdsBonuses.TemporaryMoneyBonus.Activate();
        // Time away counts against the bonus. After 1190 seconds it still doubles the visitor's 5
        // to 10, and 11 more seconds end it.
        Reload(TimeSpan.FromSeconds(1190));
        // The estimate is 300 both during and after the bonus, so rewards worked out from it are
        // not doubled.
        Assert.Equal((10, 300), (Gate.Content.Profit.Value, RewardAccrual.Instance.MoneyProfitCalculator.Calculate(10)));

        Host.Run(11);
        Assert.Equal((5, 300), (Gate.Content.Profit.Value, RewardAccrual.Instance.MoneyProfitCalculator.Calculate(10)));
    }

    [Fact]
    public void The_money_estimate_counts_trains_only_as_far_as_the_entrance_fills_them()
    {
        Start();
        Business.Trains[1].Carriages.Upgrade(2);
        Business.Platforms[1].Schedule[1].SetTrain(Business.Trains[1]);
        // A longer train in the schedule leaves the estimate at the plain station's 30, because
        // the entrance does not yet bring enough visitors to fill it.
        Assert.Equal(30, RewardAccrual.Instance.MoneyProfitCalculator.Calculate(1));

        Buy(Hall.Service[11], levels: 2);
        // Each of the two service levels adds 20.2, giving 70.4, compared to four decimals.
        Assert.Equal(30 + (2 * 20.2), RewardAccrual.Instance.MoneyProfitCalculator.Calculate(1), 4);
    }

    [Fact]
    public void The_gift_returns_after_a_minute_when_refused_and_after_two_when_taken()
    {
        Start();
        // Refusing twice shows that the one-minute wait does not grow, and taking the gift
        // afterwards sets two minutes.
        var gift = Info.Purchases.AdsBonuses.MoneyBonus;
        (Action, int)[] answers = [(gift.OnCanceled, 60), (gift.OnCanceled, 60), (gift.OnWatched, 120)];
        foreach (var (answer, seconds) in answers)
        {
            answer();
            // One second short of the wait the gift must still be away, which pins the length from
            // both sides.
            Host.Run(seconds - 1);
            Assert.False(gift.IsReady());
            Host.Run(1);
            Assert.True(gift.IsReady());
        }

        // The reward lies within a range, from 8 to 11 times the station's estimate of 30, so 240
        // to 330.
        Assert.InRange(gift.GetReward(), 8 * 30, 11 * 30);
    }

    [Fact]
    public void The_store_grants_what_it_sold_and_refills_the_free_chest_on_a_later_day()
    {
        static DesignerData Store(DesignerData data) => data with
        {
            Gems = data.Gems with { Offers = [new(1, "", "", "", RewardType.HardCurrency, Count: 80)] },
            TrainChests = data.TrainChests with { Offers = [new(1, "", "", "", RewardType.Train, Count: 9, Price: 100)] },
            FreeTrainChest = new("", CountChestPerDay: 3, PauseBetweenInSeconds: 300, RewardCount: 1, Compensation: 5),
        };
        Start(change: Store);
        Info.Purchases.Gems.Single().Purchase();
        Info.Purchases.TrainChests.Single().Purchase();
        Info.Purchases.TrainChests.FreeTrainChest.AdsPurchase();
        Assert.Equal(80 + (2 * 11) + 5, Currency.Gems.Value);

        Reload(TimeSpan.FromSeconds(100), Store);
        // After 100 of the 300 seconds of pause, 200 are left. Time away runs the pause down but
        // does not return the chest taken.
        Assert.True(Info.Purchases.TrainChests.FreeTrainChest is { ChestsLeftCount: 2, PauseTimer.LeftTime: 200 });
        // Fifteen hours is less than a full day, so the refill depends on the date having changed
        // and not on 24 hours having passed.
        Reload(TimeSpan.FromHours(15), Store);
        Assert.True(Info.Purchases.TrainChests.FreeTrainChest is { ChestsLeftCount: 3, PauseTimer.IsActive: false });
    }

    [Fact]
    public void A_clock_set_back_and_forward_again_refills_the_free_chest_once()
    {
        static DesignerData Store(DesignerData data) =>
            data with { FreeTrainChest = new("", CountChestPerDay: 3, PauseBetweenInSeconds: 300, RewardCount: 1, Compensation: 5) };
        Start(change: Store);
        Reload(TimeSpan.FromDays(1), Store);
        Info.Purchases.TrainChests.FreeTrainChest.AdsPurchase();
        // The clock goes back a day and then returns to a day already refilled. The count stays at
        // 2 both times, so moving the clock earns no extra chest.
        foreach (var away in (int[])[-1, 1])
        {
            Reload(TimeSpan.FromDays(away), Store);
            Assert.Equal(2, Info.Purchases.TrainChests.FreeTrainChest.ChestsLeftCount);
        }
    }

    [Fact]
    public void Each_reward_goes_to_its_own_balance()
    {
        Start();
        // One call for each reward type with the same amount exposes a reward sent to the wrong
        // balance. Gems and keys are whole numbers and keep 7 of the 7.5, while technology points
        // keep the fraction.
        Enum.GetValues<RewardType>().ToList().ForEach(type => RewardAccrual.Instance.Accrue(type, 7.5));

        Assert.Equal((1857.5, 7, 7.5), (Currency.Money.Value, Currency.Gems.Value, Currency.TechnologyPoints.Value));
        Assert.Equal((8f, 7), (Info.OfflineEarnings.TimeHours, Info.Purchases.TrainChests.FreeKeys.Value));
        Assert.True(Info.Purchases.DisabledAds.IsPurchased);
    }

    /// <summary>
    /// Each manager has his special reward, his share and two offline hours, so a purchase also
    /// raises offline time from the next start.
    /// </summary>
    private static ManagerOfferConfig Manager(int id, RewardType special, double share) =>
        new(id, "", "", "", special, [new(RewardType.ManagerBonus, share, ""), new(RewardType.OfflineEaringsTimeHours, 2, "")]);

    private static string Changes(Action change)
    {
        // The improvement and the scheduled train are set up before the first reading, so their
        // own effects do not appear among the changes.
        Buy(Hall.Improvement);
        Business.Platforms[1].Schedule[1].SetTrain(Business.Trains[1]);
        var before = Figures();
        change();
        return string.Join(
            ", ", Figures().Except(before).Select(figure => FormattableString.Invariant($"{figure.Name} {figure.Value:0.##}")));
    }

    /// <summary>
    /// The order here is the order of names in the expected texts. Energy appears in none of them,
    /// so a change to it fails the test.
    /// </summary>
    private static (string Name, double Value)[] Figures() =>
    [
        ("visitor", Gate.Content.Profit.Value),
        ("subsidy", Hall.Content.Profit.Value),
        ("energy", PowerHouse.Content.Profit.Value),
        ("bins", Business.RubbishBins.BoosterGroup.Value),
        ("machines", Business.VendingMachines.BoosterGroup.Value),
        ("flow", Gate.Service.Flow.Value),
        ("ticket", Business.RouteDestinations[1].TicketPrice.Value),
        ("train", Business.Trains[2].TrainBonus.Value),
        ("points", Business.Technologies.PointsProfitPerHour.Value),
    ];
}
