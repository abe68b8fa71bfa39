/*
 * Builds the sheet of a room under construction and fills a RoomOpeningWindow with its parts. The
 * sheet has two faces: before the work starts, a buy button under the requirements; during it, a
 * progress bar with an advertisement button and a gem button. One TimerDisplay links the progress
 * bar, the time tag and the state that swaps the faces. The caller's picture function is only
 * passed on to the window, not called here.
 */
using Game.Content.Scenes;
using Game.Core.World.Rooms;
using Game.UI.Buttons;
using Game.UI.Display;
using Game.UI.Windows;
using Vesk.Engine;
using Vesk.Engine.UI;
using Vesk.Purchased;
using Vesk.Switches.States;
using Vesk.Time;
using Vesk.Time.Timer;
using Vesk.Time.Timer.UI;
using Vesk.UI.Display;
using static Game.Content.Interface.Kit;

namespace Game.Content.Interface.Rooms;

/// <summary>The sheet of a building site: the room to come, what it still needs, and the ways to build it sooner.</summary>
public sealed class BuildLayout
{
    private const float Height = 540;
    private const float ButtonHeight = 62;

    public BuildLayout(SceneObject windows, StartUp startUp, Func<RoomState, Picture> pictureOf)
    {
        var (picture, description) = (Make(new Image()).Stretched(6), Label(style: TextStyle.Body.Centered));
        // The timer is created ahead of the frame because the bar and the time text take it in
        // their constructors; it is added to the frame's object once that exists.
        var (timer, time) = (new TimerDisplay(), Format(style: TextStyle.Strong.White));
        var timeTag = Tag(Theme.Ink, Icon(Icons.Hourglass, 22), time).Sized(height: 32).Anchored(Anchor.BottomRight, -8, 8);
        var padlock = Icon(Icons.Lock, 48).Anchored(Anchor.TopLeft, 8, -8);
        var showcase = Overlay(picture, timeTag, padlock).On(Theme.Water.Lighter(0.78f)).Growing();

        // Both figures start without text. Each is laid out on its button and also given to that
        // button's component further down, so the two uses must stay the same instance.
        var (price, gems) = (Figure(TextStyle.OnButton.At(24)), Figure(TextStyle.OnButton));
        var buy = PushButton(Theme.Buy, Label("build.start", TextStyle.OnButton.At(24)), Icon(Icons.Money, 32), price)
            .Sized(height: ButtonHeight);
        var finish = PriceButton(Icons.Gems, gems, "build.finish");
        var bar = Bar(Theme.Plain, Label("build.underway", TextStyle.OnButton), ButtonHeight - Theme.Gap, isReverse: true);
        bar.Object.Add(new ProgressBarDisplay(timer, bar));
        var advertisement = AdButton("build.shorten", "room_build", ButtonHeight);

        // The bar takes the buy button's place, so that a double click on it spends no gems.
        var hurry = Column(Grid(columns: 2, advertisement, finish), bar).Inactive();

        var requirements = Requirements();
        var frame = WindowFrame.Sheet("", Icons.Hammer, Height, showcase, description, requirements, buy, hurry);
        frame.Object.Add(timer);
        // One state drives both swaps: on shows the hurry column, off shows the buy button and the
        // requirements. The hurry column is built inactive to agree with the off side.
        frame.Object.Add(new TimerActivityState(timer)).Showing(hurry, buy).Showing(on: null, off: requirements);
        // The frame gets an empty title and a hammer only as placeholders to lay out; Heading
        // hands the window the title and icon nodes themselves, so that one sheet can serve
        // different rooms. The padlock hangs on BuildAvailableSwitch, whose on side shows nothing
        // and whose off side shows the padlock.
        Window = startUp.OverFrames(frame.Around(new RoomOpeningWindow
        {
            Heading = new(frame.Title, frame.TitleIcon),
            Icon = picture,
            PictureOf = pictureOf,
            DescriptionDisplay = description,
            RoomRequiredDisplay = requirements,
            TimerDisplay = timer,
            TimerTimeDisplay = time.Object.Add(new TimerTimeDisplay(timer, time, TimeFormat.TwoValuesWithText)),
            BuildAvailableSwitch = showcase.Shows(on: null, off: padlock),
            BuyButton = buy.Object.Add(new ConditionBuyButton(buy, price)),
            AdsButtonsState = advertisement,
            ReduceTimeButton = finish.Object.Add(new ReduceTimeButton(finish, gems)),
        }));
        CloseButton = frame.CloseButton;
        windows.With(Window);
    }

    /// <summary>It holds the buy button and the two that hurry the building.</summary>
    public RoomOpeningWindow Window { get; }

    public Button CloseButton { get; }

    /// <summary>
    /// The same four panels go to the column and to the display, in one order. The column decides
    /// how they stack, while the display holds them by its parameters.
    /// </summary>
    private static BuildRoomRequiredDisplay Requirements()
    {
        var (room, prestige) = (RequirementPanels.Room(), RequirementPanels.Prestige());
        var (energy, water) = (RequirementPanels.Energy(), RequirementPanels.Water());
        return Column(room, prestige, energy, water).Spaced(5).Object
            .Add(new BuildRoomRequiredDisplay(room, prestige, energy, water));
    }
}
