using Game.Core.World;
using Game.Purchasing;
using Vesk.Engine.UI;
using Vesk.Initialization;
using Vesk.Localization.Localized;
using Vesk.ScientificNotation;
using Vesk.UI.Windows;

namespace Game.UI.Windows.Rating;

/// <summary>Invites the player to rate the game, and thanks them with gems and a spell of double income.</summary>
public sealed class RateGameWindow(
    Button rateGameButton, FormattedLocalizedTmp gemsDisplay, FormattedLocalizedTmp bonusMoneyDisplay) : Window, IThreadInitiation
{
    public event Action? Rated;

    /// <summary>Raised once the window has closed on a rating that had no page to open, so that the player learns why none did.</summary>
    public event Action? NoLink;

    public required int GemsCount { get; init; }

    public required int BonusMoneySecondsCount { get; init; }

    /// <summary>The game's page in a store; while it is empty, nothing is opened.</summary>
    public required string Url { get; init; }

    public void Init()
    {
        gemsDisplay.SetValue(GemsCount);
        bonusMoneyDisplay.SetValue((BonusMoneySecondsCount / 60.0).ToScnString(0));
        rateGameButton.Clicked += RateGame;
    }

    public void RateGame()
    {
        Rated?.Invoke();
        if (Url.Length > 0)
        {
            App.Host.Device.OpenLink(Url);
        }

        GameCurrency.Instance.Gems.Add(GemsCount);
        Purchases.Instance.AdsBonuses.TemporaryMoneyBonus.Activate(BonusMoneySecondsCount);
        Close();
        if (Url.Length == 0)
        {
            NoLink?.Invoke();
        }
    }
}
