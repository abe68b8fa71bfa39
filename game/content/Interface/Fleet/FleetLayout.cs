/*
 * Lays out the fleet window, with a collection bonus on top and a grid of train cards below. The
 * bonus display and the list are separate components, and TrainsWindow receives both. Cards come
 * from the Item and Placeholder factories with the grid as their parent, and the train window is
 * passed in because the list and the window both refer to it.
 */
using Game.Content.Scenes;
using Game.UI.Windows.Train;
using Game.UI.Windows.Trains;
using Vesk.Engine;
using Vesk.Engine.UI;
using static Game.Content.Interface.Fleet.TrainPieces;
using static Game.Content.Interface.Kit;

namespace Game.Content.Interface.Fleet;

/// <summary>The window with a card for every train that the player owns.</summary>
public static class FleetLayout
{
    public static TrainsWindow Build(SceneObject windows, StartUp startUp, TrainWindow trainWindow)
    {
        var bonus = Format("format.bonus_percent", TextStyle.Heading.In(Theme.Money));
        var cards = Grid(columns: 3);

        var frame = WindowFrame.Popup("trains.title", Icons.Train,
            Row(Icon(Icons.Collection, 32), Label("trains.collection", TextStyle.Strong.White.Wrapping).Growing(), bonus)
                .On(Theme.Ink, padding: new Insets(12, 4)),
            Scroll(cards),
            Row(Icon(Icons.Blueprint, 34), Label("trains.hint", TextStyle.Note).Growing())).Tall();

        // The component lives on the frame, but the label it writes to is the one in the header
        // row above.
        var metrics = frame.Object.Add(new TrainsMetricsDisplay(bonus));
        var list = cards.Object.Add(new TrainsDisplay(trainWindow, Item, Placeholder, cards.Object));
        windows.AddChild(frame.Object);
        return startUp.OverFrames(frame.Around(new TrainsWindow(metrics, list)).GivingWayTo(trainWindow));
    }

    private static TrainItem Item()
    {
        var caption = TextStyle.Caption.White.Centered;
        var inService = Label("train.in_service", caption);
        // Ink replaces the white of the shared caption style, since this strip has a light
        // money-coloured ground instead of the footer's own.
        var idle = Row(Label("train.idle", caption.In(Theme.Ink))).Centered()
            .On(Theme.Money, Corners.Bottom(11), padding: 0)
            .Stretched(new Insets(3, 0, 3, 3));
        var footer = Overlay(inService, idle).On(Theme.Off, Corners.Bottom(Theme.CardRadius), new Insets(6, 0, 6, 2))
            .Sized(height: 24);
        var parts = Card(footer);
        // The item is added to the select button's object, so the card that is pressed and the
        // component that answers are one object.
        return parts.SelectButton.Object.Add(new TrainItem(parts, footer.Shows(inService, idle)));
    }
}
