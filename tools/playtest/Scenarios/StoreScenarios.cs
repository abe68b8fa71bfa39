/*
 * Leads to the store, its chests and managers, and the windows for gifts, advertisements, offline
 * earnings and ratings. Helpers that take a GameInfo arrange purchases before the game starts;
 * those that take a Player work on the running session. Where a screen depends on time gone by,
 * they move the clock or restart the game instead of playing through the wait.
 */
using Game.Core;
using Game.Purchasing.UI.Windows.InGameStore;
using Game.Purchasing.UI.Windows.Managers;
using Vesk.Ads.Provider;
using Vesk.Engine;

namespace Playtest.Scenarios;

/// <summary>The store, the advertisements and the windows that give something away.</summary>
internal static class StoreScenarios
{
    /// <summary>
    /// The ad-free scenario presses the same two buttons as WatchAdvertisement, but BuyEverything
    /// has bought the removal of advertisements beforehand.
    /// </summary>
    public static IEnumerable<Scenario> All =>
    [
        new("store", Stage.Mid, player => player.Press("hud.store")),
        new("store-managers", Stage.Mid, player => ScrollTo<ManagerOfferItem>(player.Press("hud.store"), 1), RestFreeChest),
        new("store-gems", Stage.Mid, player => ScrollTo<SingleOfferItem>(player.Press("hud.store"), 3)),
        new("store-paused", Stage.Mid, player => player.Press("hud.store"), RestFreeChest),
        new("store-sold-out", Stage.Full, player => player.Press("hud.store"), BuyEverything),
        new("store-short-of-gems", Stage.Mid, player => BuyChest(player, 2)),
        new("chest-free", Stage.Mid, player => player.Press("hud.store").Press("store.use_key").Wait(0.2f)),
        new("chest-wooden", Stage.Mid, player => BuyChest(player, 0).Wait(2)),
        new("chest-golden", Stage.Full, player => BuyChest(player, 2).Wait(2)),
        new("managers", Stage.Mid, player => player.Press("hud.managers").Press<ManagerItem>()),
        new("gift", Stage.Mid, player => WaitForGift(player).Press("gift.button")),
        new("gift-button", Stage.Mid, player => WaitForGift(player), StartDoubleIncome),
        new("double-income", Stage.Mid, player => player.Press("double.button")),
        new("double-income-ad-free", Stage.Full, player => player.Press("double.button").Press("double.take"), BuyEverything),
        new("advertisement", Stage.Mid, player => WatchAdvertisement(player).Wait(1)),
        new("advertisement-loading", Stage.Mid, AskForTheNextAtOnce),
        new("offline-earnings", Stage.Mid, ComeBackLater),
        new("rate-prompt", Stage.Mid, StartBuildingTheRestaurant),
        new("rate-no-link", Stage.Mid, player => { StartBuildingTheRestaurant(player); player.Press("rate.now"); }),
    ];

    private static void StartDoubleIncome(GameInfo game) => game.Purchases.AdsBonuses.TemporaryMoneyBonus.Activate();

    /// <summary>
    /// Takes away the free keys and then claims the free chest once by way of an advertisement, so
    /// the game starts with both already used.
    /// </summary>
    private static void RestFreeChest(GameInfo game)
    {
        game.Purchases.TrainChests.FreeKeys.Set(0);
        game.Purchases.TrainChests.FreeTrainChest.AdsPurchase();
    }

    private static void BuyEverything(GameInfo game)
    {
        game.Purchases.DisabledAds.Purchase();
        game.Purchases.Managers.ToList().ForEach(manager => manager.Purchase());
        // The loop has no counter: it relies on AdsPurchase lowering ChestsLeftCount until none
        // are left.
        for (var chest = game.Purchases.TrainChests.FreeTrainChest; chest.ChestsLeftCount > 0;)
        {
            chest.AdsPurchase();
        }
    }

    /// <summary>
    /// Uses CanReach only to scroll the item into view, without pressing it. The index counts from
    /// 0 in hierarchy order, and one past the end throws.
    /// </summary>
    private static void ScrollTo<T>(Player player, int index)
        where T : Component => player.CanReach(player.Shown<T>()[index]);

    /// <summary>
    /// The store is opened before the argument is evaluated, so Shown already sees the chests in
    /// it. Looking them up before the press would miss them.
    /// </summary>
    private static Player BuyChest(Player player, int index) =>
        player.Press("hud.store").Press(player.Shown<TrainChestOfferItem>()[index]);

    private static Player WaitForGift(Player player)
    {
        // Moves the clock a minute ahead without playing that minute; the short run afterwards
        // gives the game time to react.
        player.Game.Host.Clock.Advance(TimeSpan.FromMinutes(1));
        return player.Wait(1.5f);
    }

    private static Player WatchAdvertisement(Player player) => player.Wait(1).Press("double.button").Press("double.take");

    private static void AskForTheNextAtOnce(Player player)
    {
        // The poster can be found only once the advertisement is on, and closing it uncovers the
        // button that is pressed again. Apart from the pause after each press nothing is waited
        // for, so the next advertisement is asked for at once.
        var close = WatchAdvertisement(player).Game.Find<PosterWindow>().CloseButtons[0];
        player.Press(close).Press("double.take");
    }

    private static void ComeBackLater(Player player)
    {
        // The game restarts as if 42 minutes had passed, and the player carries on with the same
        // session object.
        player.Game.Restart(TimeSpan.FromMinutes(42));
        player.Wait(0.5f);
    }

    private static void StartBuildingTheRestaurant(Player player)
    {
        player.Game.Host.Clock.Advance(TimeSpan.FromSeconds(10));
        // Starts the building directly and not through the room's sheet, so no sheet is opened on
        // the way. The id is the one that RoomScenarios calls Restaurant.
        player.Game.Business.Rooms[111].Build();
        player.Wait(0.5f);
    }
}
