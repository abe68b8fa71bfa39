/*
 * Puts the guided tour together from small steps: camera moves, spoken lines, taps, and waits for
 * windows to open or close. Build creates the scenes in order, each from one method, and Attach
 * then adds the whole tree of steps to the tutorial's canvas. The scenes share one stage, with a
 * single dialog, hand and blocker, and they also depend on the windows that earlier scenes leave
 * open.
 */
using Game.Content.Interface;
using Game.Content.Interface.Rooms;
using Game.Content.Scenes;
using Game.Content.Station;
using Game.Tutorial;
using Game.Tutorial.Checkpoints;
using Game.Tutorial.Common;
using Game.Tutorial.Dialogs;
using Game.Tutorial.Guided;
using Game.Tutorial.Parts;
using Vesk.Engine;
using Vesk.Engine.UI;
using Vesk.UI.Windows;

namespace Game.Content.Tutorial;

/// <summary>
/// The stationmaster's tour. Each scene is a checkpoint, so a player who comes back goes on where they left off.
/// </summary>
internal sealed class TutorialScript(SceneObject root, StartUp startUp, StationScene station, GameInterface ui)
{
    /// <summary>The third line of the timetable is the 10:00 departure.</summary>
    private const int TenOClock = 3;

    private readonly TutorialStage _stage = new(root, startUp);
    /// <summary>
    /// Parent of the focus points that LookAt adds, one for each call, even where two scenes look
    /// at the same place.
    /// </summary>
    private readonly SceneObject _views = root.AddChild("Tutorial views");

    private BuiltRoom Cafe => station.Rooms.Cafe;

    private RoomItem Counter => new(Cafe.Room, ContentType.ServicePlace, 11);

    private RoomItem Table => new(Cafe.Room, ContentType.RoomContent, 21);

    private RoomLayout RoomSheet => ui.StationWindows.Room;

    public void Build()
    {
        var tutorial = new TutorialBeginner(switches: [], BuildTheCafe(), ReturnToTheCafe(), BuyACounter(), BuyATable(),
            RunATrain(), Farewell());
        Attach(startUp.OverFrames(tutorial));
    }

    /// <summary>
    /// SayAndStay keeps the dialog open during the camera moves between the lines, and the closing
    /// Say lets it go before the player has to tap the café. The scene ends with the room sheet
    /// open, which BuyACounter needs.
    /// </summary>
    private BuyRoom BuildTheCafe() => new(Cafe.Room,
        LookAt(StationPlan.TicketHall.Center + new Vector2(-10, 1), size: 24),
        SayAndStay("tutorial.welcome", "tutorial.clock"),
        LookAt(StationPlan.TicketHall.Center + new Vector2(-7, 1), size: 19),
        SayAndStay("tutorial.visitors"),
        LookAt(StationPlan.Cafe.Center, size: 24),
        Say("tutorial.no-coffee"),
        _stage.TapOn(Cafe.Room.Transform),
        SelectTheCafe(),
        new WaitOpenWindowPart(ui.StationWindows.Build.Window),
        Say("tutorial.build"),
        Press(ui.StationWindows.Build.Window.BuyButton.Button),
        new WaitOpenWindowPart(RoomSheet.Window));

    /// <summary>
    /// Opens the room sheet again for a player who comes back, because neither purchase scene has a
    /// step that opens it.
    /// </summary>
    private OpenRoomWindow ReturnToTheCafe() => new(RoomSheet.Window, Table,
        LookAt(StationPlan.Cafe.Center, size: 24),
        Say("tutorial.back-to-cafe"),
        _stage.TapOn(Cafe.Room.Transform),
        SelectTheCafe(),
        new WaitOpenWindowPart(RoomSheet.Window));

    private BuyRoomContent BuyACounter() => new(Counter,
        Say("tutorial.counter"),
        PickAndBuy(Counter));

    /// <summary>
    /// Closes the room sheet at the end, since the next scene moves on to the platform and the
    /// timetable.
    /// </summary>
    private BuyRoomContent BuyATable() => new(Table,
        Say("tutorial.table"),
        PickAndBuy(Table),
        Say("tutorial.levels"),
        Close(RoomSheet.Window, RoomSheet.CloseButton));

    private SetUpRoute RunATrain() => new(
        LookAt(StationPlan.WaitingRoom.Center + new Vector2(-8, -11), size: 24),
        Say("tutorial.platform", "tutorial.timetable"),
        Press(ui.Hud.Timetable),
        new WaitOpenWindowPart(ui.Planning.Timetable.Window),
        new SelectRoutePart(ui.Planning.Timetable.Lines.Object, _stage.Hand, TenOClock),
        new WaitOpenWindowPart(ui.Planning.Route.Window),
        new SelectTrainPart(ui.Planning.Route.Trains.Object, _stage.Hand),
        Say("tutorial.train-set"),
        Close(ui.Planning.Route.Window, ui.Planning.Route.CloseButton),
        Close(ui.Planning.Timetable.Window, ui.Planning.Timetable.CloseButton))
    {
        // The same constant as in SelectRoutePart above, so that the line the hand points at and
        // the route of this scene agree.
        RouteId = TenOClock,
    };

    private SequenceTutorial Farewell() => new(
        LookAt(new Vector2(-17, -8), size: 30),
        Say("tutorial.missions"),
        Press(ui.Hud.Missions),
        new WaitOpenWindowPart(ui.Planning.Missions),
        Say("tutorial.farewell"));

    private BigDialogPart Say(params string[] lines) => new(_stage.Dialog, new(DialogType.CloseOnEnded, lines));

    private BigDialogPart SayAndStay(params string[] lines) => new(_stage.Dialog, new(DialogType.AlwaysOpen, lines));

    private CameraMovementPart LookAt(Vector2 place, int size) => new(station.Camera, _views.AddFocus((place.X, place.Y), size));

    private SelectRoomPart SelectTheCafe() => new(ui.StationWindows.SelectableOf(Cafe));

    private ClickButtonPart Press(Button button) => new(button, _stage.Hand);

    /// <summary>
    /// Waiting after the press keeps the next step from starting while the window is still open.
    /// </summary>
    private SequenceTutorial Close(Window window, Button closeButton) =>
        new(Press(closeButton), new WaitClosedWindowPart(window));

    /// <summary>
    /// The items have to be loaded before one can be selected, and selected before it is bought.
    /// Both later steps get the same item and the same button.
    /// </summary>
    private SequenceTutorial PickAndBuy(RoomItem item) => new(
        new WaitLoadRoomContentPart(RoomSheet.Items, _stage.Blocker, pauseTime: 0),
        new SelectRoomContentPart(item, RoomSheet.ItemScroll, _stage.Hand, RoomSheet.UpgradeButton.Button),
        new BuyRoomContentPart(item, RoomSheet.ItemScroll, _stage.Hand, RoomSheet.UpgradeButton.Button));

    /// <summary>
    /// Adds a step before its parts and goes down through nested sequences, such as the one Close
    /// returns inside BuyATable. A step that is no SequenceTutorial yields an empty list, which
    /// ends the recursion.
    /// </summary>
    private void Attach(PartTutorial step)
    {
        _stage.Canvas.Add(step);
        foreach (var part in (step as SequenceTutorial)?.Parts ?? [])
        {
            Attach(part);
        }
    }
}
