/*
 * Keeps the gift button in step with the gift: if none is ready at start-up, a routine asks once a
 * second until one is, then slides the button in and ends. Watching the gift hides the button and
 * starts that wait again.
 */
using Game.Purchasing.Bonuses;
using Game.Purchasing.UI.Windows;
using Vesk.Engine;
using Vesk.Engine.UI;
using Vesk.Initialization;
using Vesk.UI.Movable;

namespace Game.Purchasing.UI;

/// <summary>Slides the gift button in when a gift is ready, and out when it was taken or turned down.</summary>
public sealed class MoneyBonusOfferChecker(
    MoneyBonusWindow moneyBonusWindow, MovableSideUIAxisX movableSide, Button openBonusButton) : Component, IThreadInitiation
{
    private static MoneyBonus Gift => Purchases.Instance.AdsBonuses.MoneyBonus;

    public void Init()
    {
        Gift.Watched += OnWatched;
        openBonusButton.Clicked += OpenGift;
        var isReady = Gift.IsReady();
        movableSide.SetActive(isReady);
        if (!isReady)
        {
            StartRoutine(ShowWhenReady());
        }
    }

    private IEnumerable<Wait> ShowWhenReady()
    {
        // The wait comes before the check, so even a gift that is ready at once shows only after a
        // second.
        do
        {
            yield return Wait.Seconds(1);
        }
        while (!Gift.IsReady());

        movableSide.Show();
    }

    private void OpenGift()
    {
        // Asked again at the click, because a visible button does not prove that the gift is still
        // ready.
        if (Gift.IsReady())
        {
            moneyBonusWindow.Open();
        }
    }

    private void OnWatched()
    {
        movableSide.Hide();
        StartRoutine(ShowWhenReady());
    }
}
