/*
 * Lays out the short window for choosing a destination, with a scrolled list above a hint. Build
 * gives the window the Item factory and the rows' object, and each call of Item makes one
 * pressable row with its displays and two switches. The window fills the rows; the layout holds no
 * destinations itself.
 */
using Game.Content.Scenes;
using Game.UI.Windows.Destinations;
using Game.UI.Windows.DestinationsMini;
using Vesk.Engine;
using Vesk.Engine.UI;
using static Game.Content.Interface.Kit;

namespace Game.Content.Interface.Destinations;

/// <summary>The short list of destinations that a departure's window opens.</summary>
internal static class ShortListLayout
{
    public static DestinationsMiniWindow Build(SceneObject windows, StartUp startUp)
    {
        var rows = Column();
        var frame = WindowFrame.Popup("destinations.choose", Icons.Destinations,
            Scroll(rows),
            Label("destinations.choose.hint", TextStyle.Note.Centered));
        windows.AddChild(frame.Object);
        return startUp.OverFrames(frame.Around(new DestinationsMiniWindow(Item, rows.Object)));
    }

    private static DestinationItem Item()
    {
        var parts = new DestinationCardParts(Icon(null, 56), Label(style: TextStyle.Heading), Format());
        var full = Tag(Theme.Pencil, Label("destinations.full", TextStyle.Caption.White));
        var next = Icon(Icons.MarkNext, 22, Theme.Plain);
        // The tag for a full destination and the arrow share the second group, so neither is seen
        // on the chosen row.
        var (chosen, other) = (Row(Ticked("destinations.chosen")), Row(full, next));
        var mark = Outline(color: Theme.Buy);
        var facts = Column(parts.NameDisplay, Amount(Icons.Ticket, parts.TicketPriceDisplay)).Spaced(2).Growing();
        var row = Row(parts.Icon, facts, chosen, other, mark).Spaced(12).OnCard();
        // The outline goes with the chosen state, so the tick and the frame change together
        // through one switch.
        var selected = row.Shows(chosen, other).Showing(mark);
        return row.Object.Add(new DestinationItem(parts, selected, row.Shows(full, next), row.Pressable(new Button())));
    }
}
