/*
 * Builds the timetable popup: a heading for each platform, and below it scrolling rows with one
 * cell per platform. The constructor makes the frame and a picking switch, and gives
 * RouteScheduleDisplay a method that makes rows; Line makes a row out of Cells, and Cell stacks
 * the states of one departure. The picking switch is shared by the hint and all the cells, so the
 * whole board changes mode at once. The route window is made first, because the display takes it
 * and the timetable gives way to it.
 */
using Game.Content.Scenes;
using Game.Data;
using Game.UI.Windows.Route;
using Game.UI.Windows.RouteSchedule;
using Game.UI.Windows.Trains;
using Vesk.Engine;
using Vesk.Engine.UI;
using Vesk.Switches.Common;
using Vesk.Switches.Toggles;
using static Game.Content.Interface.Fleet.TrainPieces;
using static Game.Content.Interface.Kit;

namespace Game.Content.Interface.Timetable;

/// <summary>The timetable, drawn as a departure board.</summary>
public sealed class TimetableLayout
{
    /// <summary>
    /// Shared by the cell, its train layer, the locked cover and the outlines, so that their
    /// corners coincide when they lie on top of one another.
    /// </summary>
    private const float CellRadius = 10;
    private const float CellHeight = 97;
    private const float NameHeight = 22;

    public TimetableLayout(SceneObject windows, StartUp startUp, RouteWindow routeWindow)
    {
        // The number of platforms sets the columns of the headings as well as those of each row,
        // which keeps every cell under its platform's name.
        var platforms = DesignerData.Current.Platforms;
        var destination = Label(style: TextStyle.Heading.In(Theme.Success));
        var browsing = Label("timetable.hint", TextStyle.Note.Centered);
        var picking = Row(Label("timetable.pick", TextStyle.Strong), destination).Spaced(6).Centered();
        // Both texts lie in one overlay with a minimum height, so changing mode does not push the
        // board up or down.
        var hint = Overlay(browsing, picking).AtLeast(height: 26);
        var unbuilt = Format("timetable.unbuilt", TextStyle.Note.In(Theme.Ink));
        var note = Row(Icon(Icons.Lock, 22).Greyed(), unbuilt.Growing()).Spaced(8);
        var unbuiltNote = note.Object.Add(new UnbuiltPlatformNote(unbuilt));
        var headings = platforms.Select(platform => (Node)Label(platform.Name, TextStyle.Strong.White.Centered));

        var frame = WindowFrame.Popup("timetable.title", Icons.Timetable,
            Column(hint, note).Spaced(4),
            Column(Grid(platforms.Count, headings), Rows(Lines)).Spaced(6).On(Theme.Ink, padding: 8));

        // On shows the line with the picked destination, off shows the general hint. It has to
        // exist before any row is made, as the cells attach their own toggles to it.
        var isPicking = hint.Shows(picking, browsing);
        // Rows are made by calling the lambda, which captures the platform count and the switch;
        // nothing in this constructor makes one directly.
        var display = Lines.Object.Add(
            new RouteScheduleDisplay(routeWindow, () => Line(platforms.Count, isPicking), Lines.Object, isPicking, destination));
        windows.AddChild(frame.Object);
        Window = startUp.OverFrames(frame.Around(new RouteScheduleWindow(display, unbuiltNote)).GivingWayTo(routeWindow));
        CloseButton = frame.CloseButton;
    }

    public RouteScheduleWindow Window { get; }

    public Button CloseButton { get; }

    /// <summary>Holds the rows, the day's first departures first.</summary>
    public ColumnLayout Lines { get; } = Column().Spaced(6);

    /// <summary>On a short screen the rows scroll below the platforms' names, rather than being squeezed into one another.</summary>
    private static ScrollView Rows(ColumnLayout lines)
    {
        // The headings stay outside the scroll view and therefore remain visible while the rows
        // move.
        var rows = Scroll(lines);
        (rows.IndicatorOutset, rows.IndicatorColor) = (5, Color.White.WithAlpha(0.35f));
        return rows;
    }

    private static ScheduleLineItem Line(int platformCount, State isPicking)
    {
        // The range only supplies a count. The same array feeds the grid and the ScheduleLineItem,
        // so an index in one is the same index in the other.
        RouteItem[] cells = [.. Enumerable.Range(0, platformCount).Select(_ => Cell(isPicking))];
        var line = Grid(platformCount, cells.Select(cell => (Node)cell));
        line.Gap = new Vector2(6);
        return line.Object.Add(new ScheduleLineItem(cells));
    }

    /// <summary>
    /// Stacks all the states of one departure and lets three independent switches choose among
    /// them: open or locked, free or with a train, selected or not. The free switch works inside
    /// the open layer, so a locked cell shows its lock whatever the free switch says.
    /// </summary>
    private static RouteItem Cell(State isPicking)
    {
        var hour = Figure(TextStyle.Title.At(19)).Anchored(Anchor.TopLeft, 8, -4);
        var destination = Label(style: TextStyle.Caption.White.Centered);
        var (level, carriages) = (Format(style: TextStyle.Caption.White), Format(style: TextStyle.Caption.White));
        var (train, portrait) = TrainLayer(level, carriages, destination);
        var (add, noTrain) = (Notice(Plus(30), "timetable.add"), Notice(Icon(Icons.Train, 30).Greyed(), "route.no_train"));
        var free = Overlay(add, noTrain);
        // For a free departure, the invitation to add a train shows while browsing, and the "no
        // train" line takes its place while picking. The add notice is reversed, so one switch
        // drives both.
        free.Object.Add(new EntitiesActivityToggle(isPicking, noTrain.Object, new EntityData(add.Object, IsReverse: true)));
        var open = Overlay(train, free);
        var locked = Overlay(Notice(Icon(Icons.Lock, 28).Greyed(), "timetable.locked"))
            .On(Theme.Ink.Lighter(0.04f), CellRadius, 0);
        var tick = Row(Icon(Icons.MarkCheck, 16, Theme.Ink)).Centered().On(Theme.Money, CellRadius, padding: 0).Sized(28, 26);
        var mark = Outline(CellRadius, 3, Theme.Money).With(tick.Anchored(Anchor.TopRight));

        // Later layers are drawn over earlier ones: the hour stays readable above a photograph or
        // a lock, and the selection mark lies above everything. The hour belongs to neither the
        // open nor the locked layer, so it remains in both cases.
        var cell = Overlay(open, locked, hour, mark).On(Theme.Ink.Lighter(0.13f), CellRadius, padding: 0).AtLeast(height: CellHeight);
        var openSwitch = cell.Shows(open, locked);
        // The hour takes the money colour on an open cell and the "off" colour on a locked one.
        hour.Object.Add(new GraphicColorToggle(openSwitch, Theme.Money, Theme.Off));
        return cell.Object.Add(new RouteItem
        {
            Portrait = portrait,
            LevelDisplay = level,
            CarriagesCountDisplay = carriages,
            DepartureTimeDisplay = hour,
            DestinationDisplay = destination,
            OpenSwitch = openSwitch,
            FreeRouteSwitch = cell.Shows(free, train),
            SelectedSwitch = cell.Shows(mark),
            SelectButton = cell.Pressable(new Button()),
        });
    }

    private static ColumnLayout Notice(Node icon, string key) =>
        Column(icon, Label(key, TextStyle.Caption.In(Theme.Chalk))).Spaced(3).Centered().Padded(new Insets(4, 24, 4, 2));

    private static (Node Layer, TrainPortrait Portrait) TrainLayer(Node level, Node carriages, Node destination)
    {
        var (photograph, frame) = (Photograph().Stretched(new Insets(44, 18, 5, 23)), Outline(CellRadius, 2));
        var figures = Column(Amount(Icons.Star, level, 18).Spaced(3), Amount(Icons.Carriage, carriages, 18).Spaced(3)).Spaced(2);
        var line = Overlay(destination).On(Theme.Off, Corners.Bottom(CellRadius), new Insets(4, 0)).AtLeast(height: NameHeight);

        // A name on two lines makes the card taller, rather than covering the figures above it.
        var above = Spacer().AtLeast(height: CellHeight - NameHeight);
        var layer = Column(photograph, figures.Anchored(Anchor.TopLeft, 8, -31), above, line, frame)
            .On(Wash, CellRadius, padding: 0);
        return (layer, Portrait(photograph, layer.Background(), null, frame, line.Background()));
    }
}
