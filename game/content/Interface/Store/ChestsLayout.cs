/*
 * Builds the chest section of the store. Section makes the heading and the free chest at once, but
 * passes Chest as a factory, so the cards that cost gems are made by TrainChestOfferSetItem and
 * placed in the grid. The free chest's card holds four alternatives in one row: using a key,
 * watching an advertisement, a countdown and a sold-out notice. FreeTrainChestLimit and
 * FreeTrainChestItem receive these and decide which of them show.
 */
using Game.Content.Scenes;
using Game.Purchasing.UI.Windows.InGameStore;
using Game.UI.Display;
using Vesk.Engine.UI;
using Vesk.Purchased;
using Vesk.Time.Timer.UI;
using Vesk.UI.Display;
using static Game.Content.Interface.Kit;
using static Game.Content.Interface.Store.StoreKit;

namespace Game.Content.Interface.Store;

/// <summary>The store's chests: the free one above those that cost gems.</summary>
internal static class ChestsLayout
{
    public static TrainChestOfferSetItem Section(StartUp startUp)
    {
        var (head, free, chests) = (Label(style: TextStyle.Heading), FreeChest(startUp), Grid(3));
        return Column(Kit.Section(head), free, chests).Object.Add(new TrainChestOfferSetItem(head, free, Chest, chests.Object));
    }

    /// <summary>
    /// Picture, contents and price start out empty and are filled through the TrainChestOfferItem.
    /// The price figure goes to the buy button's component as well, which is why it is made up
    /// front.
    /// </summary>
    private static TrainChestOfferItem Chest()
    {
        var (icon, price) = (Icon(null, 84), Figure(TextStyle.OnButton));
        var contents = Format(style: TextStyle.Caption.In(Theme.Ink).Centered.Wrapping);
        var buy = PriceButton(Icons.Gems, price).Small();
        var card = Column(Ware(icon, Theme.Money.Lighter(0.45f)), contents.Growing(), buy)
            .Spaced(6).OnCard().Padded(new(7, 7, 7, 10));
        return card.Object.Add(new TrainChestOfferItem(icon, contents, buy.Object.Add(new IntBuyButton(buy, price))));
    }

    private static FreeTrainChestItem FreeChest(StartUp startUp)
    {
        // The timer is created ahead of the card because the countdown text needs it; it becomes
        // part of the scene further down, when the card exists to carry it.
        var (pause, left, key) = (new TimerDisplay(), Format("store.chests_left", TextStyle.Caption), KeyButton(startUp));
        var watch = AdButton("store.open", "train_chest", Theme.SmallButtonHeight).Growing();
        var paused = Notice(Icon(Icons.Hourglass, 24), TimeLeft(pause, TextStyle.Strong.White));
        var soldOut = Notice(Label("store.tomorrow", TextStyle.Caption.White.Centered.Wrapping));

        var card = Column(
            Row(
                Ware(Swaying(Icons.Named("chest-free"), 72), Theme.Buy.Lighter(0.6f)).Sized(width: 108).Aligned(Align.Stretch),
                Column(Label("offer.chest.free", TextStyle.Heading), Label("offer.chest.about", TextStyle.Note), left)
                    .Spaced(2).Growing()).Spaced(12),
            Row(key.Growing(), watch, paused, soldOut)).OnCard();
        card.Object.Add(pause);
        // Covers the three states without a key. The key button is left out here and has its own
        // switch, made by card.Shows in the next statement.
        card.Object.Add(new FreeTrainChestLimit(watch.Object, paused.Object, soldOut.Object, left));
        return card.Object.Add(new FreeTrainChestItem(card.Shows(key), pause, watch, key));
    }

    private static FreePurchaseButton KeyButton(StartUp startUp)
    {
        var keys = Figure(TextStyle.Caption.White);
        // Starts inactive, so the button stays hidden until the switch made in FreeChest turns it
        // on.
        var button = PushButton(Theme.Buy, Icon(Icons.Key), Label("store.use_key", TextStyle.OnButton), Badge(keys))
            .Small().Inactive();
        startUp.AtOnce(button.Object.Add(new FreeTrainChestKeysDisplay(keys.Object.Add(new IntValueDisplay(keys)))));
        return button.Object.Add(new FreePurchaseButton(button));
    }

    /// <summary>
    /// Has the height of a small button and grows like one, so the card keeps its size when a
    /// notice takes a button's place.
    /// </summary>
    private static RowLayout Notice(params IEnumerable<Node> content) =>
        Row(content).Centered().On(Theme.Pencil, padding: new Insets(8, 0)).Sized(height: Theme.SmallButtonHeight).Growing();
}
