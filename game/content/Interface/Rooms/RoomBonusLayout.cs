/*
 * Builds the bonus page as two overlaid views, a scrolling list and a notice for when there is
 * nothing to list, with one switch between them. BonusContentTab gets that switch, the Item
 * factory and the object that holds the cards, so no card is made here.
 */
using Game.UI.Windows.Room;
using Vesk.Engine.UI;
using Vesk.Purchased.Condition;
using Vesk.UI;
using static Game.Content.Interface.Kit;

namespace Game.Content.Interface.Rooms;

/// <summary>The page of a room's one-off bonuses.</summary>
internal static class RoomBonusLayout
{
    public static BonusContentTab Build()
    {
        var items = Column();
        var list = Column(Label("room.bonus.about", TextStyle.Note.Centered), Scroll(items));
        var none = Column(Icon(Icons.Medal, 72), Label("room.bonus.none", TextStyle.Body.In(Theme.Pencil).Centered)).Centered();
        var page = Overlay(list, none);
        items.Object.Add(new ResetContentPosition(items.Rect));
        return page.Object.Add(new BonusContentTab(page.Shows(none, list), Item, items.Object));
    }

    /// <summary>
    /// Two switches cover the states of a card. The outer one swaps the whole offer for the bought
    /// mark; the inner one hides only the prestige tag when on, leaving the price button in place.
    /// Since the tag is part of the offer, a bought bonus shows neither.
    /// </summary>
    private static BonusImprovedItem Item()
    {
        var (icon, name) = (Icon(null, 52), Label(style: TextStyle.Heading));
        var bonus = Format("room.bonus.income", TextStyle.Strong.In(Theme.Buy.Darker(0.3f)));
        var (price, prestige) = (Figure(TextStyle.OnButton), Format(style: TextStyle.Caption.White));
        var button = PriceButton(Icons.Money, price);
        var missing = Tag(Theme.Ink, Icon(Icons.Lock, 16), Icon(Icons.Prestige, 18), prestige);
        var offer = Column(button, missing).Spaced(3);
        var tick = Icon(Icons.MarkCheck, 20, Theme.Buy.Darker(0.2f));
        var bought = Row(tick, Label("room.bonus.bought", TextStyle.Strong)).Centered();
        // Keeps the button centred in the card's height, with or without the tag beneath it.
        offer.Justify = Align.Center;
        var card = Row(Tile(icon), Column(name, bonus).Spaced(2).Growing(), Overlay(offer, bought).Sized(width: 140))
            .Spaced(10)
            .OnCard()
            .Sized(height: 104);
        return card.Object.Add(new BonusImprovedItem(
            new(name, icon),
            bonus,
            prestige,
            card.Shows(on: null, off: missing),
            card.Shows(bought, offer),
            button.Object.Add(new ConditionDoubleBuyButton(button, price))));
    }
}
