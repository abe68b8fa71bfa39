/*
 * Checks how windows open, close and interrupt each other, with and without animated transitions.
 * Add places a window on the screen, inactive, and Note records its state at each of its events.
 * Transition supplies the animation, which works on the group, blocker and panel held in fields,
 * so a test puts only one animated window together. Tests then open and close windows, run the
 * host and compare state, position and recorded events.
 */
using Tests.Engine;
using Vesk.Animations;
using Vesk.Engine;
using Vesk.Engine.Hosting;
using Vesk.Engine.Input;
using Vesk.Engine.UI;
using Vesk.UI.Windows;
using Vesk.UI.Windows.Animations;
using Vesk.UI.Windows.Block;

namespace Tests.UI;

public sealed class WindowTests : InterfaceFixture
{
    private readonly List<string> _events = [];
    private readonly CanvasGroup _group = new();
    private readonly SceneObject _blocker = Node(new Panel()).Stretched().Inactive();
    /// <summary>
    /// Padding of 50 around a 200 by 100 box makes the panel 300 by 200. Its top edge is pinned to
    /// the bottom of the screen, so it starts just out of view.
    /// </summary>
    private readonly SceneObject _panel = Node(new ColumnLayout { Padding = 50 })
        .Containing(Box(200, 100)).Anchored(Anchor.Bottom, pivot: Anchor.Top);

    public WindowTests() => Host.Spawn(new WindowActivity { IsActive = true });

    /// <summary>
    /// The panel stays at 975, the bottom edge, except for "up", which raises it by its height of
    /// 200 to 775.
    /// </summary>
    [Theory]
    [InlineData("pop", 0.195, 975)]
    [InlineData("fade", 0.275, 975)]
    [InlineData("up", 0.2, 775)]
    [InlineData("side", 0.175, 975)]
    public void A_transition_blocks_the_pointer_until_the_window_is_open_or_gone(string kind, double seconds, float top)
    {
        var window = Add(new Window(), Transition(kind));
        window.Open();
        Assert.True(_blocker.IsLive && _group.Alpha == 0);
        Host.RunUntil(() => window.State == StateWindow.Open);
        // This is the host's total time, so it equals the opening time only because nothing in the
        // test runs the host before Open. The 0.04 of slack covers the last whole frame.
        Assert.InRange(Host.App.Time.Now, seconds - 0.001, seconds + 0.04);
        Assert.False(_blocker.IsActive);
        AssertAt(_panel, 75, top, 300, 200);

        window.Close();
        Assert.True(_blocker.IsLive);
        Host.Run(0.4f);
        Assert.False(window.Object.IsActive || _blocker.IsActive);
        Assert.Equal(["Opening", "Open", "Closing", "Close"], _events);
    }

    [Theory]
    [InlineData("pop")]
    [InlineData("up")]
    public void A_window_opened_again_while_it_closes_ends_up_shown(string kind)
    {
        var window = Add(new Window(), Transition(kind));
        window.Open();
        Host.Run(1);
        window.Close();
        Host.Run(0.1f);
        // The closing is only 0.1 seconds old; whatever it has left must not hide the window, fade
        // the group or shrink the panel afterwards.
        window.Open();
        Host.Run(1);
        Assert.Equal((StateWindow.Open, true, 1f), (window.State, window.Object.IsLive, _group.Alpha));
        Assert.Equal(Vector3.One, _panel.Transform.LocalScale);
    }

    [Fact]
    public void A_window_closed_in_the_frame_it_was_opened_ends_up_closed()
    {
        var window = Add(new Window(), Transition("pop"));
        window.Open();
        // No frame passes between the two calls, so the opening must not finish later and override
        // the close.
        window.Close();
        Host.Run(1);
        Assert.Equal((StateWindow.Close, false), (window.State, window.Object.IsLive));
    }

    [Fact]
    public void The_back_key_closes_the_last_window_unless_it_is_locked()
    {
        var (lower, upper) = (Add(new Window()), Add(new Window { IsLocked = true }));
        lower.Open();
        upper.Open();
        // Opening an open window must not list it twice: one press closes it, and the next has to
        // reach the lower window.
        upper.Open();
        Host.Send(InputKind.Back);
        Assert.Equal((StateWindow.Open, StateWindow.Open), (lower.State, upper.State));

        upper.IsLocked = false;
        Host.Send(InputKind.Back);
        Assert.Equal((StateWindow.Open, StateWindow.Close), (lower.State, upper.State));
        Host.Send(InputKind.Back);
        Assert.Equal(StateWindow.Close, lower.State);
    }

    [Fact]
    public void The_busy_window_closes_five_seconds_after_it_first_opened_or_by_its_button_and_says_when_it_gave_up()
    {
        var close = AddButton();
        var window = new BlockWindow { CloseButtons = [close] };
        Add(window);
        var gaveUp = 0;
        window.GaveUp += () => gaveUp++;
        window.Open();
        Host.Run(3);
        // Opening again after 3 seconds does not restart the limit. At 4.9 seconds the window is
        // still open and at 5.1 it has closed.
        window.Open();
        Host.Run(1.9f);
        Assert.Equal(StateWindow.Open, window.State);
        Host.Run(0.2f);
        Assert.Equal((StateWindow.Close, 1), (window.State, gaveUp));

        window.Open();
        Host.Click(close);
        // Closing by the button cancels the limit: 6 seconds later the count is still 1, from the
        // first round.
        Host.Run(6);
        Assert.Equal((StateWindow.Close, 1), (window.State, gaveUp));
    }

    [Fact]
    public void A_windows_pulse_runs_once_over_from_each_opening_to_its_closing()
    {
        var window = Add(new Window());
        window.Object.Add(new WindowGroupAnimations(window));
        window.Object.Add(new ScaleAnimation());
        // The second round shows that closing leaves the pulse able to start again.
        for (var i = 0; i < 2; i++)
        {
            window.Open();
            // A second Open must not add a second pulse, hence the single tween counted below.
            window.Open();
            Host.Run(0.25f);
            Assert.Equal((1.025, 1), (Math.Round(window.Transform.LocalScale.X, 3), Host.App.Tweens.Count));
            window.Close();
            Host.Step();
            // Closing has to end the tween and also put the scale back to exactly 1.
            Assert.Equal((1, 0), (window.Transform.LocalScale.X, Host.App.Tweens.Count));
        }
    }

    private Component Transition(string kind) => kind switch
    {
        "pop" => new CenteredWindowAnimation(_panel.Transform, _group, _blocker),
        "fade" => new EmergenceWindowAnimation(_group, _blocker),
        "up" => new RetractableWindowAnimation(_panel.Rect, _group, _blocker),
        _ => new RightMoveWindowAnimation(_panel.Rect, _group, _blocker),
    };

    /// <summary>
    /// Without a transition the window gets an instant one and leaves the shared panel, group and
    /// blocker alone, so a test can add several.
    /// </summary>
    private Window Add(Window window, Component? transition = null)
    {
        var node = transition is null
            ? Node(window, new InstantWindowAnimation())
            : Node(window, transition, _group).Stretched().Containing(_panel, _blocker);
        Screen.AddChild(node.Inactive());
        window.Opening += Note;
        window.Opened += Note;
        window.Closing += Note;
        window.Closed += Note;
        return window;
    }

    /// <summary>
    /// Reading State inside the handler proves that the window changes its state before it raises
    /// the event.
    /// </summary>
    private void Note(Window window) => _events.Add($"{window.State}");
}
