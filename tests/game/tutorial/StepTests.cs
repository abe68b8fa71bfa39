/*
 * Exercises the steps that make up the tutorial: sequences, scene-setting parts, dialogs and steps
 * that ask for a pick or a purchase. Each test gets its own host with a bare game started on it.
 * Steps are prepared with Init and then begun with StartTutorial, in that order, and a sequence
 * moves on when its current step is done. The nested Step records these calls, so their order can
 * be checked.
 */
using Game.Core;
using Game.GameWorld.Rooms;
using Game.Interaction.Common;
using Game.Tutorial;
using Game.Tutorial.Checkpoints;
using Game.Tutorial.Common;
using Game.Tutorial.Dialogs;
using Game.Tutorial.Guided;
using Game.Tutorial.Parts;
using Game.UI.Windows.Room;
using Game.UI.Windows.Upgrades;
using Playtest;
using Vesk.Engine;
using Vesk.Engine.Hosting;
using Vesk.Engine.UI;
using Vesk.Localization.Localized;
using Vesk.Switches.Common;
using Vesk.UI.Windows;
using Vesk.UI.Windows.Animations;

namespace Tests.Tutorial;

public sealed class StepTests : IDisposable
{
    private readonly HeadlessHost _host = new();
    private readonly GameInfo _game;

    public StepTests() => _game = BareGame.Start(_host);

    public void Dispose() => _host.Dispose();

    [Fact]
    public void A_sequence_prepares_every_step_skips_what_is_done_and_waits_for_the_rest()
    {
        var calls = new List<string>();
        var waiting = new Step("c", calls);
        // The steps cover three cases: one done already, an empty sequence, and one nested step
        // that must wait. The first is prepared but never started, and the empty sequence doesn't
        // hold up the rest.
        var sequence =
            new SequenceTutorial(new Step("a", calls, isDone: true), new SequenceTutorial(), new SequenceTutorial(waiting));
        sequence.Completed += _ => calls.Add("end");
        sequence.Init(_game);
        sequence.StartTutorial();
        Assert.Equal(["init a", "init c", "start c"], calls);

        waiting.FinishTutorial();
        // Finishing again must not end the sequence twice, so after the first three calls a single
        // "end" is expected.
        waiting.FinishTutorial();
        Assert.Equal(["end"], calls.Skip(3));
    }

    [Fact]
    public void Scene_setting_steps_take_effect_in_turn_and_the_end_turns_the_switches_back()
    {
        var (toggle, button, during, other) = (new Toggle(), new Button(), new Switch(isOn: false), new Switch());
        var (panel, prop) = (new SceneObject("panel").Inactive(), new SceneObject("prop", button).Inactive());
        // Items at least 500 high in a view of 100 leave some 400 to scroll, so the target
        // position of 40 used below can be reached. The layout is updated now so that these sizes
        // count.
        var list = _host.Spawn(new ScrollView(new SceneObject("items", toggle).Containing(prop).AtLeast(height: 500)));
        list.Object.Sized(100, 100).Rect.UpdateLayout();
        var window = _host.App.Scenes.Root.AddChild("window", new InstantWindowAnimation()).Add(new Window());
        var last = new Step("last", []);
        window.Open();
        // The order of the parts is what is tested. While the window is locked, the first close
        // has no effect and lets the sequence go on. The scroll takes 0.5 s and holds it there;
        // after that the window is unlocked and the second close works.
        var tutorial = _host.Spawn(new TutorialBeginner([new(during, IsOn: true)],
            new BlockPanelPart(panel, isActive: true),
            new SetActiveButtonsPart(list.Object, isActive: false),
            new SetActiveObjectPart(prop, isActive: true),
            new LockedRoomContentPart(list, isLocked: true),
            new ScrollRectActivePart(list, isActive: false),
            new SwitchGroupPart(new SwitchActiveData(other, IsOn: false)),
            new LockedWindowPart(window, isLocked: true),
            new CloseWindowPart(window),
            new ScrollContentPart(list.Content, targetPosition: 40, timeAction: 0.5f),
            new LockedWindowPart(window, isLocked: false),
            new CloseWindowPart(window),
            last));
        tutorial.Init(_game);

        tutorial.StartTutorial();
        // These hold without running the host: the parts before the scroll take effect within
        // StartTutorial itself.
        Assert.True(during.IsOn && panel.IsActive && prop.IsActive);
        Assert.False(button.Interactable || toggle.Interactable || list.Vertical || other.IsOn);
        Assert.Equal(StateWindow.Open, window.State);

        // 0.6 s outlasts the scroll, so the sequence has passed the second close and stands at the
        // last step, which waits to be finished by hand.
        _host.Run(0.6f);
        Assert.Equal((40, StateWindow.Close), (list.Content.AnchoredPosition.Y, window.State));
        last.FinishTutorial();
        Assert.Equal((false, true, true), (during.IsOn, _game.TutorialInfo.IsTutorialCompleted, tutorial.IsRemoved));
    }

    [Theory]
    [InlineData(DialogType.AlwaysOpen, true)]
    [InlineData(DialogType.CloseOnEnded, false)]
    public void A_dialog_types_each_line_and_takes_one_press_to_finish_it_and_one_to_move_on(DialogType type, bool staysOpen)
    {
        var (text, group) = (new Text(), new CanvasGroup());
        var (typewriter, animation) = (new TextDialog(text), new BigDialogAnimation(new SceneObject("panel").Rect, group));
        var box = _host.App.Scenes.Root.AddChild(new SceneObject("box", text, group, typewriter, animation).Inactive());
        var dialog = _host.Spawn(new BigDialog(typewriter, animation, new Button()));
        typewriter.Init();
        _host.Step();
        var ends = 0;
        dialog.Ended += () => ends++;
        // A press is followed by a frame, so its effect is visible when the assertion reads the
        // text.
        void Press()
        {
            dialog.NextStep();
            _host.Step();
        }

        dialog.Show(type, ["game.title", "tutorial.next"]);
        _host.Step(3);
        // The whole line is in the text from the start; a tag that makes the rest transparent sits
        // after the part typed so far.
        Assert.Equal("Vesk<alpha=#00> Station", text.Value);
        Press();
        _host.Step();
        Assert.Equal(("Vesk Station", 0), (text.Value, ends));
        Press();
        _host.Run(1);
        Assert.Equal(("Next", 0), (text.PlainValue, ends));

        Press();
        // An open dialog ends on the press itself. One that closes reports its end later, within
        // the next half second, by which time the box is inactive.
        Assert.Equal(staysOpen ? 1 : 0, ends);
        _host.Run(0.5f);
        Assert.Equal((1, staysOpen), (ends, box.IsActive));
    }

    [Fact]
    public void A_pick_step_for_an_item_that_is_open_already_leaves_the_list_free_and_the_item_as_it_was()
    {
        var item = new RoomItem(PowerHouse(), ContentType.RoomContent, 21);
        // Bought before the step starts, which is the situation the test is about.
        item.State.Upgradable.Upgrade();
        var toggle = new Toggle { Interactable = false };
        var parts = new UpgradableItemParts(toggle, new Image(), new LocalizedTmp(), new Switch(), new Switch());
        var entry = new RoomContentItem(parts, _ => new SvgPicture("generator"));
        var list = _host.Spawn(new ScrollView(new SceneObject("items").Containing(new SceneObject("entry", toggle, entry))));
        entry.Set(item.State);
        var hand = _host.Spawn(new Hand(_host.App.Scenes.Root));
        var step = new SelectRoomContentPart(item, list, hand, new Button());
        var sequence = new SequenceTutorial(step);
        sequence.Init(_game);
        sequence.StartTutorial();

        // Listening begins after the start, so what is heard can come only from turning the toggle
        // on.
        var heard = new List<string>();
        hand.TargetChanged += _ => heard.Add("hand moved");
        step.Completed += _ => heard.Add("finished");
        toggle.IsOn = true;
        Assert.Equal((true, false), (list.Vertical, toggle.Interactable));
        Assert.Empty(heard);
    }

    /// <summary>
    /// Money and expected are multiples of the price: 0.5 is raised to 1.5, exactly 1.5 stays, and
    /// 2 isn't lowered.
    /// </summary>
    [Theory]
    [InlineData("room", 0.5, 1.5)]
    [InlineData("room", 1.5, 1.5)]
    [InlineData("room", 2, 2)]
    [InlineData("item", 0.5, 1.5)]
    public void A_step_that_asks_for_a_purchase_raises_money_below_one_and_a_half_times_its_price_to_just_that(
        string purchase, double money, double expected)
    {
        var (room, hand) = (PowerHouse(), _host.Spawn(new Hand(_host.App.Scenes.Root)));
        var item = new RoomItem(room, ContentType.RoomContent, 21);
        PartTutorial step = purchase == "room"
            ? new BuyRoom(room)
            : new BuyRoomContentPart(item, new ScrollView(new SceneObject("items")), hand, _host.Spawn(new Button()));
        // A room's own price is in its Improvement state, while an item's state carries the price
        // directly. It is read before the step starts, so both sides of the assertion use the same
        // number.
        var price = (purchase == "room" ? room.State.Improvement : item.State).Upgradable.UpgradePrice.Value;
        _game.World.Currency.Money.Set(money * price);
        step.Init(_game);
        step.StartTutorial();
        Assert.Equal(expected * price, _game.World.Currency.Money.Value);
    }

    /// <summary>The power house, bound to its state, with its generator.</summary>
    private EmptyRoom PowerHouse()
    {
        var room = new EmptyRoom(104, new EmptyRoomContent(new EmptyInteractionPlace(21)));
        // Binds the state with the same id; room.State is read by the purchase test and must be
        // set by then.
        room.Init(_game.World.Business.Rooms.First(state => state.Id == room.Id));
        return room;
    }

    private sealed class Step(string name, List<string> calls, bool isDone = false) : PartTutorial
    {
        public override void Init(GameInfo gameInfo) => calls.Add($"init {name}");

        public override void StartTutorial() => calls.Add($"start {name}");

        /// <summary>
        /// The answer is fixed at construction and FinishTutorial doesn't change it, so the step is
        /// skipped only if it was made as done.
        /// </summary>
        public override bool IsCompleted() => isDone;
    }
}
