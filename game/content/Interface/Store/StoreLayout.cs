/*
 * Builds the store window as a single scrolling column of chests, special offers and managers,
 * with a caption below it. Specials and Managers each create a column that holds only a heading,
 * and attach a component that receives the column and a method for making cards. Build gathers
 * these sections into InGameStoreWindow, adds the window to the tree and registers it with
 * StartUp, and returns it so that the caller can tie it to a button.
 */
using Game.Content.Scenes;
using Game.Purchasing.UI.Windows.InGameStore;
using Game.Purchasing.UI.Windows.InGameStore.SpecialOffers;
using Vesk.Engine;
using Vesk.Engine.UI;
using Vesk.UI;
using static Game.Content.Interface.Kit;
using static Game.Content.Interface.Store.StoreKit;

namespace Game.Content.Interface.Store;

/// <summary>The store window: one long list of sections.</summary>
internal static class StoreLayout
{
    public static InGameStoreWindow Build(SceneObject windows, StartUp startUp)
    {
        var (chests, specials, managers) = (ChestsLayout.Section(startUp), Specials(), Managers());
        var sections = Column(chests, specials, managers).Spaced(16);
        sections.Object.Add(new ResetContentPosition(sections.Rect));
        var frame = WindowFrame.Popup("store.title", Icons.Store,
            Scroll(sections),
            Label("store.free", TextStyle.Caption.Centered));
        // The first three sections are already built and in the column. The gems section is passed
        // as a method, with the column's object as the place for it, so it is not created here.
        var window = frame.Tall().Around(new InGameStoreWindow(sections.Object, chests, specials, managers, GemsLayout.Section));
        windows.With(window);
        return startUp.OverFrames(window);
    }

    private static SpecialOfferSetItem Specials()
    {
        var section = Column(Section("store.specials"));
        return section.Object.Add(new SpecialOfferSetItem(AdFree, section.Object));
    }

    private static ManagerOfferSetItem Managers()
    {
        // The heading reuses the title key of the managers window, so rewording that text changes
        // both places.
        var section = Column(Section("managers.title"));
        return section.Object.Add(new ManagerOfferSetItem(ManagersLayout.StoreCard, section.Object));
    }

    private static DisableAdsOfferItem AdFree()
    {
        // The button is kept in a variable because it is needed both in the card's layout and by
        // DisableAdsOfferItem.
        var buy = ProductButton("store.get");
        var card = Row(
            Ware(Icon(Icons.NoAds, 84), Theme.Prestige.Lighter(0.55f)).Sized(width: 116).Aligned(Align.Stretch),
            Column(Label("store.ad_free", TextStyle.Heading), Label("store.ad_free.about", TextStyle.Note), buy)
                .Spaced(6).Growing());
        return card.Spaced(12).OnCard().Object.Add(new DisableAdsOfferItem(buy));
    }
}
