/*
 * Builds the window that reports the money and technology points earned during an absence, with
 * the time away shown on a bar against its limit. Build makes the controls first, because the same
 * instances go both into the frame's layout and into OfflineEarningsWindow, which fills them. The
 * window then feeds two further components on the windows object: the analytics and the offer that
 * StartingOfferCreator wraps.
 */
using Game.Analytics;
using Game.Content.Scenes;
using Game.Purchasing.Offers.Common;
using Game.UI.Windows.Offline;
using Vesk.Engine;
using Vesk.Purchased;
using static Game.Content.Interface.Kit;
using static Game.Content.Interface.Store.StoreKit;

namespace Game.Content.Interface.Store;

/// <summary>The window that greets a returning player with what the station earned meanwhile.</summary>
internal static class OfflineEarningsLayout
{
    private const int TriplePrice = 15;

    public static void Build(SceneObject windows, StartUp startUp)
    {
        // Both sums start without a value. Points use the showcase style cut from 42 to 28, which
        // keeps money the leading figure.
        var (money, points) = (Figure(Prize), Figure(Prize.At(28)));
        var (away, limit) = (Figure(TextStyle.OnBar.At(17)), Format("offline.limit", TextStyle.Caption.Right));
        var bar = Bar(Theme.Plain, away, height: 30);
        var (twice, thrice, once) = (AdButton("offline.double", "offline_earnings"), Triple(), TextButton("offline.collect"));

        var frame = WindowFrame.Popup("offline.title", Icons.Moon,
            Showcase(Theme.Header, Swaying(Icons.Stationmaster, 140),
                Label("offline.about", TextStyle.Strong.White.Centered.Wrapping),
                Amount(Icons.Money, money, 46).Centered(),
                Amount(Icons.Technology, points, 32).Centered()),
            Column(Row(Label("offline.away", TextStyle.Strong).Growing(), limit), bar).Spaced(6).OnCard(),
            Grid(2, twice, thrice),
            once);
        var window = frame.ClosedBy(once).Around(new OfflineEarningsWindow(twice, thrice, TriplePrice)
        {
            MoneyDisplay = money,
            TechPointsDisplay = points,
            CurrentTime = away,
            MaximumTime = limit,
            ProgressBar = bar,
        }).Beckoning(twice);

        windows.With(startUp.OverFrames(window)).Add(new OfflineEarningsAnalytics(window));
        // Read this from the inside out: the offer needs the finished window, and the creator
        // needs the offer. OverFrames hands back what it is given, so each step can register its
        // object and pass it on.
        windows.Add(new StartingOfferCreator(startUp.OverFrames(windows.Add(new OfflineEarningsOffer(window)))));
    }

    private static IntBuyButton Triple()
    {
        // This figure lies inside the button and is also given to IntBuyButton. The amount,
        // TriplePrice, goes to the window instead, so the price is changed there and not here.
        var price = Figure(TextStyle.OnButton);
        var button = PushButton(Theme.Gems.Darker(0.12f), Label("offline.triple", TextStyle.OnButton), Amount(Icons.Gems, price));
        return button.Object.Add(new IntBuyButton(button, price));
    }
}
