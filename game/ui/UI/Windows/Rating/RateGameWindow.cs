using Game.Core.World;
using Game.Purchasing;
using Vesk.Initialization;
using Vesk.Localization.Localized;
using Vesk.ScientificNotation;
using Vesk.UI;
using Vesk.UI.Windows;

namespace Game.UI.Windows.Rating;

/// <summary>Invites the player to rate the game, and thanks them with gems and a spell of double income.</summary>
public sealed class RateGameWindow(
    UrlOpener rateLink, FormattedLocalizedTmp gemsDisplay, FormattedLocalizedTmp bonusMoneyDisplay) : Window, IThreadInitiation
{
    public event Action? Rated;

    /// <summary>Raised once the window has closed on a rating that had no page to open, so that the player learns why none did.</summary>
    public event Action? NoLink;

    /// <summary>Raised once the window has closed on a rating whose page the machine could not open.</summary>
    public event Action? LinkFailed;

    public required int GemsCount { get; init; }

    public required int BonusMoneySecondsCount { get; init; }

    public void Init()
    {
        gemsDisplay.SetValue(GemsCount);
        bonusMoneyDisplay.SetValue((BonusMoneySecondsCount / 60.0).ToScnString(0));
        rateLink.Opened += RateGame;
    }

    /// <summary>The link's button has been pressed, and its page opened or not.</summary>
    private void RateGame(bool isOpened)
    {
        Rated?.Invoke();
        GameCurrency.Instance.Gems.Add(GemsCount);
        Purchases.Instance.AdsBonuses.TemporaryMoneyBonus.Activate(BonusMoneySecondsCount);
        Close();
        if (!isOpened)
        {
            (rateLink.HasLink ? LinkFailed : NoLink)?.Invoke();
        }
    }
}
