/*
 * Builds the window in which one departure gets its destination and its train. The constructor
 * lays out a board with the hour and destination, the departure's own train with its figures, and
 * a grid of free trains, then hands those controls to RouteDisplay and TrainRoutesDisplay, which
 * RouteWindow joins. Alternatives such as a train or an empty seat lie side by side in the layout,
 * and switches decide which is visible. The train window must exist beforehand, since the route
 * window refers to it and gives way to it.
 */
using Game.Content.Interface.Destinations;
using Game.Content.Scenes;
using Game.UI.Windows.Route;
using Game.UI.Windows.Train;
using Vesk.Engine;
using Vesk.Engine.UI;
using Vesk.Switches.Toggles;
using static Game.Content.Interface.Fleet.TrainPieces;
using static Game.Content.Interface.Kit;

namespace Game.Content.Interface.Timetable;

/// <summary>The window of one departure, where it is given a train and a destination.</summary>
public sealed class RouteLayout
{
    private const float CardWidth = 128;

    public RouteLayout(SceneObject windows, StartUp startUp, TrainWindow trainWindow)
    {
        var (hour, destination) = (Format(style: TextStyle.Huge.At(30).In(Theme.Money)), Label(style: TextStyle.Heading.White));
        var nowhere = Label("route.nowhere", TextStyle.Strong.In(Theme.Chalk));
        var change = TextButton("route.change").Small().Sized(width: 112);
        // The destination and the "nowhere" line share one overlay, so whichever is shown takes
        // the same place between the arrow and the button.
        var board = Row(hour, Icon(Icons.MarkArrow, 18, Theme.Chalk), Overlay(destination, nowhere).Growing(), change).OnInk();

        var (ticketPrice, profit) = (Format(style: TextStyle.Heading), Format(style: TextStyle.Heading));
        var clear = TextButton("route.clear").Small();
        var (card, seat) = Seat();
        var noTrain = Label("route.no_train", TextStyle.Strong);
        var figures = Column(
            noTrain,
            Captioned(Icons.Ticket, "route.ticket_price", ticketPrice),
            Captioned(Icons.Money, "route.profit", profit),
            Spacer(),
            clear).Spaced(6).OnCard().Growing().Aligned(Align.Stretch);

        // An empty departure has no card beside its figures, only a line that says so.
        var seated = Row(seat, figures);
        // On means that the departure has no train: the line inside the figures appears and the
        // seat goes. Off brings the seat back and hides the line.
        var freeSwitch = seated.Shows(noTrain, seat);
        // Hangs on the same switch in reverse, so the clear button is there only while there is a
        // train to clear.
        figures.Object.Add(new EntitiesActivityToggle(freeSwitch, new EntityData(clear.Object, IsReverse: true)));

        var choose = Label("route.hint", TextStyle.Note.Centered);
        var noTrains = Label("route.no_trains", TextStyle.Note.Centered);
        var list = Column(Section("route.free_trains"), choose, noTrains).Spaced(0);

        // Trains is usable here because property initializers run before the constructor's body.
        var frame = WindowFrame.Page("route.title", Icons.Clock, board, seated, list, Scroll(Trains)).Tall();

        // The destinations window is built in the middle of this initializer, so it joins the
        // windows object before the route window's own frame does.
        var route = frame.Object.Add(new RouteDisplay
        {
            TrainWindow = trainWindow,
            DestinationsWindow = ShortListLayout.Build(windows, startUp),
            SeletedTrainDisplay = card,
            FreeRouteSwitch = freeSwitch,
            NoDestinationSwitch = board.Shows(nowhere, destination),
            DepartureTimeDisplay = hour,
            TicketPriceDisplay = ticketPrice,
            ProfitPerTripDisplay = profit,
            DestinationDisplay = destination,
            SelectDestinationButton = change,
            ClearButton = clear,
        });
        // Item and Placeholder are passed as methods for filling the grid. The switch exchanges
        // the hint for the "no trains" line, both of which stand above the grid and outside the
        // scrolled part.
        var trains = Trains.Object.Add(new TrainRoutesDisplay(Item, Placeholder, Trains.Object, list.Shows(noTrains, choose)));
        windows.AddChild(frame.Object);
        Window = startUp.OverFrames(frame.Around(new RouteWindow(route, trains)).GivingWayTo(trainWindow));
        CloseButton = frame.CloseButton;
    }

    public RouteWindow Window { get; }

    public Button CloseButton { get; }

    /// <summary>Holds the cards of the free trains.</summary>
    public GridLayout Trains { get; } = Grid(columns: 3);

    /// <summary>The place of the departure's own train.</summary>
    private static (SelectedTrainDisplay Card, OverlayLayout Seat) Seat()
    {
        // The card starts inactive inside an overlay of fixed width. The overlay, not the card, is
        // what the free switch hides, and it holds 128 units whatever the card contains.
        var parts = Card();
        var card = parts.SelectButton.Object.Add(new SelectedTrainDisplay(parts)).Inactive();
        return (card, Overlay(card).Sized(width: CardWidth));
    }

    private static TrainRouteItem Item()
    {
        // Each call makes a separate card, and the component sits on the card's own select button.
        var parts = Card();
        return parts.SelectButton.Object.Add(new TrainRouteItem(parts));
    }
}
