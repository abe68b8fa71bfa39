/*
 * Picks one of three panels from the chest's remaining count and its pause timer, and does so
 * again when the timer's activity changes or a chest is bought.
 */
using Game.Rewards;
using Vesk.Engine;
using Vesk.Localization.Localized;
using Vesk.Time.Timer;

namespace Game.Purchasing.UI.Windows.InGameStore;

/// <summary>Shows the free chest's advertisement button, or why there is none: the pause or the daily limit.</summary>
public sealed class FreeTrainChestLimit(SceneObject ready, SceneObject paused, SceneObject soldOut, Localized leftDisplay)
    : Component
{
    private static FreeTrainChest Chest => Purchases.Instance.TrainChests.FreeTrainChest;

    protected override void OnEnabled()
    {
        UntilDisabled(Chest.PauseTimer.FollowActivity(_ => Show()));
        Chest.Purchased += OnPurchased;
    }

    protected override void OnDisabled() => Chest.Purchased -= OnPurchased;

    private void OnPurchased(IReadOnlyList<TrainRewardData> rewards) => Show();

    private void Show()
    {
        // The conditions exclude each other: 2 left during a pause gives paused, while 0 left
        // gives soldOut, pause or not. A negative count is treated as 0.
        var (left, isPaused) = (Math.Max(0, Chest.ChestsLeftCount), Chest.PauseTimer.IsActive);
        ready.SetActive(left > 0 && !isPaused);
        paused.SetActive(left > 0 && isPaused);
        soldOut.SetActive(left == 0);
        leftDisplay.SetValue(left);
    }
}
