/*
 * Builds the popup that asks for a rating and shows the reward for it, plus two notices for the
 * cases where no page can be opened. The rate button carries a UrlOpener, which RateGameWindow
 * receives along with the reward figures; the later button closes the popup. A RateGameObserver
 * gets the window and the list of occasions, so it is created last.
 */
using Game.Content.Scenes;
using Game.UI.Windows.Rating;
using Vesk.Engine;
using Vesk.Engine.UI;
using Vesk.Settings;
using Vesk.UI;
using Vesk.UI.Windows;
using static Game.Content.Interface.Kit;
using static Game.Content.Interface.Store.StoreKit;

namespace Game.Content.Interface.Store;

/// <summary>The invitation to rate the game.</summary>
internal static class RateLayout
{
    /// <summary>The gallery, the restaurant and the lounge: whoever builds these has played long enough to judge.</summary>
    private static readonly int[] Occasions = [110, 111, 112];

    public static void Build(SceneObject windows, StartUp startUp)
    {
        var (gems, minutes) = (Format("reward.plus", TextStyle.Title), Format("rate.minutes", TextStyle.Title));
        var (rate, later) = (TextButton("rate.now", Theme.Buy), TextButton("rate.later"));
        // The five stars are plain icons with no button behind them: pressing a star does not
        // choose a score.
        var stars = Row(Enumerable.Range(0, 5).Select(_ => (Node)Icon(Icons.Star, 52))).Spaced(4).Centered();
        var frame = WindowFrame.Popup("rate.title", Icons.Heart,
            Showcase(Theme.Prestige, Swaying(Icons.Stationmaster, 140), stars),
            Label("rate.about", TextStyle.Body.Centered),
            Grid(2, Thanks(Icons.Gems, gems), Thanks(Icons.DoubleIncome, minutes)),
            Grid(2, later, rate));
        // The address is read from the settings once, while the interface is built, so a later
        // change to the settings does not reach this button.
        var link = rate.Object.Add(new UrlOpener(rate, SettingsFile.Load().RateLink));
        // The bonus is given in seconds but shown through a text in minutes: 1800 seconds are 1800
        // / 60 = 30 minutes. Keep the unit in mind when changing it.
        var window = frame.ClosedBy(later).Around(new RateGameWindow(link, gems, minutes)
        {
            GemsCount = 25,
            BonusMoneySecondsCount = 1800,
        });
        var (noLink, linkFailed) = (Said("rate.nolink"), Said("rate.linkfailed"));
        // Each failure opens its own notice. Both are subscribed before the window is handed to
        // StartUp, so neither event can be missed from then on.
        window.NoLink += noLink.Open;
        window.LinkFailed += linkFailed.Open;
        startUp.OverFrames(windows.With(startUp.OverFrames(window), noLink, linkFailed).Add(new RateGameObserver(window, Occasions)));
    }

    /// <summary>Says, after a rating, why no page opened.</summary>
    private static Window Said(string key) => WindowFrame.Notice("rate.title", Icons.Heart, key, "rate.ok");

    private static RowLayout Thanks(Picture icon, Node figure) => Amount(icon, figure, 42).Centered().OnCard();
}
