/*
 * Offers gem packs in two places that share the GemPackView type. Section builds a heading and a
 * two-column grid, and hands Pack over as a factory for its cards. BuildShortfall makes a single
 * larger view inside a popup, with a selector beside it that is given the popup's window.
 */
using Game.Content.Scenes;
using Game.Purchasing.UI;
using Game.Purchasing.UI.Windows;
using Game.Purchasing.UI.Windows.InGameStore;
using Vesk.Engine;
using Vesk.Engine.UI;
using static Game.Content.Interface.Kit;
using static Game.Content.Interface.Store.StoreKit;

namespace Game.Content.Interface.Store;

/// <summary>The gem packs: their section of the store, and the pop-up that offers one when gems run short.</summary>
internal static class GemsLayout
{
    public static SingleOfferSetItem Section()
    {
        var (head, packs) = (Label(style: TextStyle.Heading), Grid(2));
        return Column(Kit.Section(head), packs).Object.Add(new SingleOfferSetItem(head, Pack, packs.Object));
    }

    public static void BuildShortfall(SceneObject windows, StartUp startUp)
    {
        // The view is made before the layout, so the frame places the very same icon, amount and
        // button that the window later fills.
        var view = new GemPackView(Icon(null, 160), Format("reward.plus", Prize), ProductButton("store.get", Theme.ButtonHeight));
        var frame = WindowFrame.Popup("gems.short.title", Icons.Gems,
            Showcase(Theme.Gems.Lighter(0.25f), view.Icon, Amount(Icons.Gems, view.RewardDisplay, 44).Centered()),
            Label("gems.short.about", TextStyle.Body.Centered),
            view.PurchaseButton);
        var window = frame.Around(new NotEnoughGemsWindow(view));
        // With returns the windows object, so the selector is attached there and not to the popup,
        // and does not depend on the popup being active.
        startUp.OverFrames(windows.With(window).Add(new NotEnoughGemsSelector(window)));
    }

    private static SingleOfferItem Pack()
    {
        var view = new GemPackView(Icon(null, 96), Format(style: TextStyle.Title), ProductButton("store.get"));
        var card = Column(
            Ware(view.Icon, Theme.Gems.Lighter(0.65f)),
            Amount(Icons.Gems, view.RewardDisplay, 28).Centered(),
            view.PurchaseButton);
        // Require fetches the Button from the purchase button's object, so the icon's bounce is
        // tied to buying this pack.
        view.Icon.Object.Add(new Bounce(view.PurchaseButton.Object.Require<Button>()));
        return card.Spaced(6).OnCard().Object.Add(new SingleOfferItem(view));
    }
}
