/*
 * Plays the gem store, the managers' window and the train chests as a player would, by presses and
 * by reading the screen, and compares that with the session's state. Tests begin with Start,
 * mostly through OpenStore, which sets the gems and any extra state before the store opens. The
 * session and player come from PlayedGame. Where time matters, the tests move the host's clock or
 * restart the session with a time away.
 */
using Game.Core;
using Game.Purchasing;
using Game.Purchasing.UI.Windows;
using Game.Purchasing.UI.Windows.InGameStore;
using Game.Purchasing.UI.Windows.InGameStore.SpecialOffers;
using Game.Purchasing.UI.Windows.Managers;
using Game.Purchasing.UI.Windows.TrainReward;
using Game.Rewards;
using Playtest;
using Vesk.Ads.Provider;
using Vesk.Ads.UI;

namespace Tests.Play;

public sealed class StoreTests : PlayedGame
{
    private Purchases Purchases => Session.Info.Purchases;

    private int Gems => Session.Currency.Gems.Value;

    private bool OffersFreeChest => Player.Shown<AdsButtonsState>().Count > 0;

    [Fact]
    public void Each_kind_of_offer_is_granted_and_still_there_after_a_restart()
    {
        // The receiver runs before the argument, so Shown already sees the opened store. The
        // second pack brings 450 gems, and each of the next two presses 80.
        OpenStore(gems: 0).Press(Player.Shown<SingleOfferItem>()[1]).Press<SingleOfferItem>().Press<SingleOfferItem>();
        Assert.Equal(450 + 80 + 80, Gems);
        Player.Press(Player.Shown<ManagerOfferItem>()[1]).Press<DisableAdsOfferItem>();
        Player.Press(Player.Shown<TrainChestOfferItem>()[1]).Wait(2);
        var cards = Player.Shown<TrainRewardItem>();
        var owned = OwnedTrains();
        // One train was owned before the chest, so the other owned trains must match the cards
        // marked as new.
        Assert.Equal(owned.Count - 1, cards.Count(card => card.NewPanel.IsActive));
        Player.Press("chest.continue");
        Assert.All(cards, card => Assert.True(card.IsRemoved));

        Session.Restart();
        Player.Press("hud.store");

        // The chest took 90 of the 610 gems, which leaves 520 to be found in the save.
        Assert.Equal((610 - 90, true), (Gems, Purchases.DisabledAds.IsPurchased));
        Assert.Equal(owned, OwnedTrains());
        Assert.Equal([false, true, false], Purchases.Managers.Select(manager => manager.IsPurchased));
        Assert.Equal(2, Player.Shown<ManagerOfferItem>().Count);
        Assert.Empty(Player.Shown<SpecialOfferSetItem>());

        // Reads the session anew at each call, so the lists from before and after the restart are
        // separate and compared by their ids.
        List<int> OwnedTrains() => [.. Session.Business.Trains.Where(train => train.IsOpen).Select(train => train.Id)];
    }

    [Fact]
    public void What_is_bought_elsewhere_leaves_the_store_and_a_section_goes_with_its_last_offer()
    {
        Start().Press("hud.managers");
        Assert.Contains("+0 h", ReadsIn<ManagersMetricsDisplay>());
        Player.Press("managers.hire").Press("managers.hire").Back();
        // Grants the reward without the store, whose special section must then be missing when it
        // opens.
        RewardAccrual.Instance.Accrue(RewardType.DisablingAds, 1);

        Player.Press("hud.store");
        Assert.Empty(Player.Shown<SpecialOfferSetItem>());
        Player.Press(Assert.Single(Player.Shown<ManagerOfferItem>()));
        Assert.Empty(Player.Shown<ManagerOfferSetItem>());

        Player.Back().Press("hud.managers");
        Assert.Equal(3, ReadsIn<ManagersDisplay>().Count(text => text == "Hired"));
        // Formatted at run time because the percent sign's spacing depends on the culture.
        Assert.Contains($"+{1.75:P0}", ReadsIn<ManagersMetricsDisplay>());
        Assert.Contains("+7 h", ReadsIn<ManagersMetricsDisplay>());
    }

    /// <summary>
    /// These rows pin the third chest's price at 240 gems: 160 + 80 just covers it, while 159 + 80
    /// = 239 falls one short, so the pack of 450 is offered.
    /// </summary>
    [Theory]
    [InlineData(160, 80)]
    [InlineData(159, 450)]
    public void Missing_gems_bring_up_the_first_pack_that_covers_them_and_the_chest_stays_shut(int gems, int pack)
    {
        OpenStore(gems).Press(Player.Shown<TrainChestOfferItem>()[2]);
        Assert.Contains($"+{pack}", ReadsIn<NotEnoughGemsWindow>());
        Assert.Contains("-----", ReadsIn<NotEnoughGemsWindow>());

        Player.Press("store.get");
        Assert.Equal((gems + pack, false, false), (Gems, IsOpen<NotEnoughGemsWindow>(), IsOpen<TrainRewardWindow>()));

        // Far more than the 240 or 609 gems now held. A shortfall that no chest press caused must
        // not bring the window back.
        Session.Currency.Gems.TrySpend(10_000);
        Player.Wait(1);
        Assert.False(IsOpen<NotEnoughGemsWindow>());
    }

    [Fact]
    public void A_key_opens_the_free_chest_without_using_up_the_days_allowance()
    {
        OpenStore(gems: 0, game => game.Purchases.TrainChests.FreeKeys.Set(1)).Press("store.use_key");
        Assert.Single(Player.Shown<TrainRewardItem>());
        Player.Press("chest.continue");

        Assert.DoesNotContain("Use key", ReadsIn<FreeTrainChestItem>());
        // All five openings remain, as the key paid for this one.
        Assert.Contains("Left today: 5", ReadsIn<FreeTrainChestItem>());
        Assert.True(OffersFreeChest);
    }

    [Fact]
    public void The_free_chest_rests_after_each_advertisement_and_runs_out_until_the_next_day()
    {
        // Leaves the advertisement early, then waits its full length, to show that no reward
        // arrives late and the chest is still on offer.
        OpenStore(gems: 0).Press("store.open").WaitUntil(IsOpen<PosterWindow>).Back().Wait(PosterWindow.Seconds);
        Assert.Equal((false, true), (IsOpen<TrainRewardWindow>(), OffersFreeChest));

        for (var left = 4; left >= 0; left--)
        {
            Player.Press("store.open").WaitUntil(IsOpen<TrainRewardWindow>).Press("chest.continue");
            Assert.False(OffersFreeChest);
            // The prefix accepts 04m : 50 to 04m : 59, since a few seconds may pass between the
            // reward and this reading.
            Assert.StartsWith(left > 0 ? "04m : 5" : "None left today", ReadsIn<FreeTrainChestItem>()[^1]);
            // The clock's jump ends the rest, and the short wait gives the display frames in which
            // to notice.
            Session.Host.Clock.Advance(TimeSpan.FromMinutes(5));
            Player.Wait(0.2f);
            Assert.Equal(left > 0, OffersFreeChest);
        }

        Session.Restart(TimeSpan.FromDays(1));
        Player.Press("offline.collect").Press("hud.store");
        Assert.True(OffersFreeChest);
    }

    [Fact]
    public void A_chests_cards_keep_their_order_and_can_be_left_after_half_a_second()
    {
        Start();
        var (window, trains) = (Session.Find<TrainRewardWindow>(), Session.Business.Trains);
        window.Open([new(trains[2], IsNew: true, 0), new(trains[1], IsNew: false, 2), new(null, IsNew: false, 30)]);

        // The waits add up to 0.55 seconds, so the press comes just after the half second, while
        // the cards are read just before it.
        Player.Wait(0.45f);
        Assert.Equal(
            ["Chest opened!", "Old Kettle", "New!", "Little Puffer", "+2", "No train needs more", "+30"], Player.Reads(window));
        Player.Wait(0.1f).Press("chest.continue");
        Assert.False(window.IsRunning);
    }

    /// <summary>
    /// The order matters: gems and prepared state are in place before the store is first shown.
    /// </summary>
    private Player OpenStore(int gems, Action<GameInfo>? prepare = null)
    {
        Start();
        Session.Currency.Gems.Set(gems);
        prepare?.Invoke(Session.Info);
        return Player.Press("hud.store");
    }
}
