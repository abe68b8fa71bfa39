/*
 * Lays out the destinations window: a fixed home card followed by cards for the routes. Postcard
 * builds the part that both kinds share and returns the displays to be filled in, which the item
 * components then receive. Item and Slot are handed over as factories, together with the object
 * that is to hold what they make, so the layout does not decide how many there are. The values
 * shown are set by the components and not here.
 */
using Game.Content.Scenes;
using Game.UI.Windows.Destinations;
using Game.UI.Windows.RouteSchedule;
using Vesk.Engine;
using Vesk.Engine.UI;
using Vesk.Purchased.Condition;
using static Game.Content.Interface.Fleet.TrainPieces;
using static Game.Content.Interface.Kit;

namespace Game.Content.Interface.Destinations;

/// <summary>The window with a postcard from every destination.</summary>
public static class DestinationsLayout
{
    private const float SlotRadius = 10;

    public static RouteDestinationsWindow Build(SceneObject windows, StartUp startUp, RouteScheduleWindow timetable)
    {
        var (homeCard, homeParts) = Postcard(Label("destinations.home", TextStyle.Note));
        var home = homeCard.Object.Add(new BaseDestinationItem(homeParts));
        // Home is put in while the column is built, so it stands ahead of items appended later.
        var cards = Column(home).Spaced(10);

        var frame = WindowFrame.Popup("destinations.title", Icons.Destinations,
            Label("destinations.hint", TextStyle.Note.Centered),
            Scroll(cards));

        windows.AddChild(frame.Object);
        // Item is passed without being called; cards.Object is the parent for the items it makes.
        var window = frame.Around(new RouteDestinationsWindow(timetable, home, Item, cards.Object));
        return startUp.OverFrames(window.GivingWayTo(timetable));
    }

    /// <summary>
    /// The nodes in below go under the photograph and facts, which is how home gets a note and a
    /// route gets its slots and offer.
    /// </summary>
    private static (ColumnLayout Card, DestinationCardParts Parts) Postcard(params IEnumerable<Node> below)
    {
        var (view, name, ticketPrice, profit) = (Icon(null, 96), Label(style: TextStyle.Title), Format(), Format());
        var photograph = Overlay(view).On(Color.White, radius: 18, padding: 5);
        photograph.Background().Shadow = Theme.Lifted;
        // The angle is in radians: 0.05 is a tilt of about 2.9 degrees.
        photograph.Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, 0.05f);
        var facts = Column(
            name, Fact(Icons.Ticket, "route.ticket_price", ticketPrice), Fact(Icons.Money, "destinations.profit", profit));
        var card = Column(Row(photograph, facts.Spaced(5).Growing()).Spaced(14).Padded(new Insets(2, 2, 4, 2)))
            .With(below).OnCard();
        return (card, new DestinationCardParts(view, name, ticketPrice, profit));
    }

    private static RowLayout Fact(Picture icon, string key, Node figure) =>
        Row(Icon(icon, 26), Label(key, TextStyle.Caption).Growing(), figure).Spaced(6);

    private static RouteDestinationItem Item()
    {
        // Left empty on purpose: the row's object goes to RouteDestinationItem along with the Slot
        // factory.
        var slots = Row();
        var (prestige, price) = (Format(), Figure(TextStyle.OnButton));
        var buy = PriceButton(Icons.Money, price, "destinations.open").Sized(width: 150);
        var requirement = Row(
            Icon(Icons.Prestige, 34),
            Column(Label("destinations.prestige", TextStyle.Caption.In(Theme.Chalk)), prestige).Spaced(0).Growing())
            .OnInk().Growing();
        var offer = Row(requirement, buy);
        // Slots and offer are both in the card from the start, and the switch made by card.Shows
        // picks between them.
        var (card, parts) = Postcard(slots, offer);
        // The button component sits on the button's own object and gets the price figure, the same
        // one that PriceButton has placed inside it.
        var openButton = buy.Object.Add(new ConditionDoubleBuyButton(buy, price));
        return card.Object.Add(
            new RouteDestinationItem(parts, prestige, Slot, slots.Object, card.Shows(slots, offer), openButton));
    }

    private static PlaceDestinationItem Slot()
    {
        // The last inset, 26, leaves room for the hour's strip, which is 24 high.
        var (photograph, frame) = (Photograph().Stretched(new Insets(6, 4, 6, 26)), Outline(SlotRadius, 2));
        var train = Overlay(photograph, frame).On(Wash, SlotRadius, padding: 0).Stretched();
        var noTrain = Label("route.no_train", TextStyle.Caption.Centered.Wrapping).Stretched(new Insets(2, 2, 2, 24));
        var hour = Figure(TextStyle.Strong.In(Theme.Money).Centered);
        var line = Overlay(hour).On(Theme.Ink, Corners.Bottom(SlotRadius), padding: 0).Sized(height: 24);
        // The train and the notice about its absence are stretched over the same area, and the
        // spacer pushes the hour's strip to the bottom.
        var bound = Column(train, noTrain, Spacer(), line);
        var free = Column(Plus(32), Label("destinations.add", TextStyle.Caption)).Spaced(4).Centered();
        var slot = Overlay(bound, free).On(Theme.Paper, SlotRadius, padding: 0).Sized(80, 88).Growing();
        // A slot has no room for a train's name, so null is passed where other portraits give a
        // label.
        var portrait = Portrait(photograph, train.Background(), null, frame);
        // The two switches are nested: the second chooses within bound, so it has a visible effect
        // only while the slot is not free.
        var (isFree, hasNoTrain) = (slot.Shows(free, bound), slot.Shows(noTrain, train));
        return slot.Object.Add(new PlaceDestinationItem(portrait, hour, isFree, hasNoTrain, slot.Pressable(new Button())));
    }
}
