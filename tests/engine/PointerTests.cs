/*
 * Drives the user interface with pointer events through a headless host and checks what buttons,
 * lists, toggles and sliders make of them. A test builds nodes, sends input through Host, and then
 * compares the recorded callbacks or the resulting positions. Callbacks gather in one shared list
 * that AssertCalls compares and empties, so each check covers only what happened since the one
 * before. The hit test is also compared, point by point, with the map that answers the same
 * question for many points.
 */
using Vesk.Engine;
using Vesk.Engine.Hosting;
using Vesk.Engine.Input;
using Vesk.Engine.UI;

namespace Tests.Engine;

public sealed class PointerTests : InterfaceFixture
{
    private readonly List<string> _calls = [];
    /// <summary>
    /// Kept for the whole test, so a second comparison fills maps that still hold the first one's
    /// contents and would show leftovers.
    /// </summary>
    private readonly (PointerMap All, PointerMap Near) _maps = (new(), new());

    private UserInterface Interface => Host.App.Interface;

    [Fact]
    public void A_click_counts_only_when_it_ends_on_a_button_that_is_on()
    {
        var button = Watched(AddButton());
        // Press and release follow each other without a Step between them, and the button must
        // still read as pressed afterwards.
        Host.App.Input.Enqueue(new InputEvent(InputKind.Press, new Vector2(10, 10)));
        Host.Send(InputKind.Release, new Vector2(10, 10));
        Assert.True(button.IsPressed && Interface.Selected == button);
        Host.Step();
        AssertCalls("down up click");

        // Neither a release at x = 300, off the button, nor a cancelled press gives a click, but
        // both still raise "up" so that each "down" is closed.
        Host.Drag(new Vector2(10, 10), new Vector2(300, 10));
        Host.Send(InputKind.Press, new Vector2(10, 10));
        Host.Send(InputKind.Cancel);
        AssertCalls("down up down up");

        button.Interactable = false;
        Host.Click(button);
        AssertCalls("");
        // A button that is off still covers what lies behind it: the pointer counts as over the
        // interface though nothing is hovered or selected.
        Assert.True(Interface.IsPointerOver && Interface.Selected is null && !button.IsHovered);
    }

    [Fact]
    public void The_click_that_closes_a_window_does_not_reach_the_scene()
    {
        var button = AddButton();
        // The button vanishes during its own press. The pointer must count as over the interface
        // until the next step, or the scene would take the same click.
        button.PointerDown += () => button.Object.SetActive(false);
        Host.Click(button);
        Assert.True(Interface.IsPointerOver);
        Host.Step();
        Assert.False(Interface.IsPointerOver);
    }

    [Fact]
    public void Hits_go_by_canvas_order_masks_scale_and_groups()
    {
        var (back, front) = (AddButton().Object, Node(new Panel()).Sized(400, 400).Anchored(Anchor.TopLeft));
        // At half scale the mask spans 50 by 50, and its inset of 20 takes 10 from the right,
        // leaving 40 by 50. So (35, 5) hits the front, (45, 5) falls to the button behind, and
        // (35, 55) hits nothing.
        var mask = Node(new Mask { Padding = new Insets(0, 0, 20, 0) }, new CanvasGroup()).Sized(100, 100).Containing(front);
        mask.Anchored(Anchor.TopLeft).Transform.LocalScale = new Vector3(0.5f, 0.5f, 0);
        Show(Node(new Panel()).Sized(10, 10)).SetSiblingIndex(0);
        // The canvas goes first among its siblings and its content still wins, so the 5 given to
        // it outweighs sibling order.
        Screen.AddChild(Node(new Canvas(5)).Containing(mask)).SetSiblingIndex(0);
        Host.Step();
        Assert.Equal([front, back, null], new Vector2[] { new(35, 5), new(45, 5), new(35, 55) }.Select(Interface.HitTest));
        AssertMapAgrees();

        // The front panel still lies over (5, 5), but its group now lets the pointer through to
        // the button behind.
        mask.Require<CanvasGroup>().BlocksPointer = false;
        Assert.Equal(back, Interface.HitTest(new Vector2(5, 5)));
        AssertMapAgrees();
    }

    // The map that many points are looked up in finds what the hit test finds, here and only in its region, also when
    // it is filled again.
    private void AssertMapAgrees()
    {
        var (map, within) = _maps;
        Interface.MapPointerBelow(null, new Box2(Vector2.Zero, Host.App.Screen.Size), map);
        // A grid of 1600 points from 0 to 97.5 in steps of 2.5. It has points exactly on the
        // mask's edges at 40 and 50, so both lookups must also agree on borders.
        var points = Enumerable.Range(0, 40).SelectMany(x => Enumerable.Range(0, 40).Select(y => new Vector2(x, y) * 2.5f)).ToList();
        Assert.Equal(points.Select(Interface.HitTest), points.Select(map.HitTest));
        var (region, near) = (new Box2(Vector2.Zero, new(30, 30)), points.FindAll(point => point.X <= 30 && point.Y <= 30));
        // The smaller map is filled from the full one, which therefore has to be filled first. The
        // 169 points checked include those on the region's edge at 30.
        within.FillWithin(map, region);
        Assert.Equal(near.Select(Interface.HitTest), near.Select(within.HitTest));
    }

    [Fact]
    public void Only_the_allowed_object_can_be_pressed()
    {
        var (list, buttons) = ShowList();
        // While this is set, the other button, the list's drag and a click elsewhere have no
        // effect, yet the pointer still counts as over the interface. The log at the end holds the
        // allowed button's calls alone.
        Interface.OnlyPressable = buttons[1].Object;
        Host.Click(buttons[0]);
        Host.Drag(new Vector2(50, 180), new Vector2(50, 20));
        Host.Click(new Vector2(400, 900));
        Assert.True(Interface.IsPointerOver && list.Offset == Vector2.Zero);
        Host.Click(buttons[1]);
        AssertCalls("down up click");
    }

    [Fact]
    public void A_drag_scrolls_without_clicking_and_coasts_no_further_than_the_end()
    {
        var (list, _) = ShowList();
        Host.Drag(new Vector2(50, 190), new Vector2(50, 40));
        AssertCalls("down up");
        // The drag covers 150; the range leaves up to 20 for coasting that has already begun.
        Assert.InRange(list.Content.AnchoredPosition.Y, 150, 170);
        Host.Run(3);
        Assert.Equal(new Vector2(0, 300), list.Offset);

        list.Vertical = false;
        Host.Drag(new Vector2(50, 20), new Vector2(50, 120));
        Assert.Equal(300, list.Offset.Y);
    }

    [Fact]
    public void A_list_follows_the_wheel_shows_an_item_and_closes_up_when_it_shrinks()
    {
        var (list, buttons) = ShowList();
        Host.Send(InputKind.Wheel, new Vector2(50, 50), -1);
        Host.Run(1);
        Assert.Equal(110, list.Offset.Y, 0.01);

        // The list moves only as far as needed. Item 7 spans 350 to 400, so the offset becomes 200
        // and the item ends at the lower edge. Item 2 starts at 100, and a margin of 10 gives an
        // offset of 90.
        list.ScrollIntoView(buttons[7].Rect, margin: 0);
        AssertAt(buttons[7].Object, 0, 150, 100, 50);
        list.ScrollIntoView(buttons[2].Rect, margin: 10);
        AssertAt(buttons[2].Object, 0, 10, 100, 50);

        // Five buttons leave 250 of content, so the offset can be 50 at most and drops from 90;
        // the last button, at 200, then shows at 150.
        buttons[5..].ForEach(button => button.Object.SetActive(false));
        AssertAt(buttons[4].Object, 0, 150, 100, 50);
    }

    [Fact]
    public void A_group_keeps_one_toggle_on()
    {
        var group = new ToggleGroup();
        Toggle[] toggles = [new() { Group = group, IsOn = true }, new() { Group = group }];
        Show(Node(new RowLayout()).Containing(toggles.Select(toggle => Node(toggle).Sized(50, 50))));
        toggles[0].ValueChanged += isOn => _calls.Add($"first:{isOn}");
        toggles[1].ValueChanged += isOn => _calls.Add($"second:{isOn}");
        // Turning the second on turns the first off, and the first is told before it. Clicking the
        // chosen toggle again leaves it on but raises its event once more.
        Host.Click(toggles[1]);
        Host.Click(toggles[1]);
        AssertCalls("first:False second:True second:True");
        Assert.Equal(toggles[1], group.Chosen);
    }

    [Fact]
    public void A_slider_follows_a_drag_beyond_its_edge()
    {
        var (fill, handle) = (new Panel(), Box(10, 10));
        var slider = new Slider(fill, handle.Rect);
        Show(Node(slider, fill).Sized(200, 20).Containing(handle));
        Host.Drag(new Vector2(10, 10), new Vector2(150, 300));
        // 150 of the width of 200 gives 0.75; the height of 300, far below the slider, does not
        // matter. The handle, 10 wide, is centred on 150 and so starts at 145.
        Assert.Equal((0.75f, 0.75f), (slider.Value, fill.FillAmount));
        AssertAt(handle, 145, 5, 10, 10);
    }

    /// <summary>
    /// Ten buttons of 50 make 500 of content. The column is held to 220 and the box below takes 20,
    /// so 200 stay visible and the offset ends at 300.
    /// </summary>
    private (ScrollView List, List<Button> Buttons) ShowList()
    {
        var buttons = Enumerable.Range(0, 10).Select(_ => Watched(new Button())).ToList();
        var list = new ScrollView(Node(new ColumnLayout()).Containing(buttons.Select(button => Node(button).Sized(100, 50))));
        Show(Node(new ColumnLayout()).AtMost(height: 220).Containing(Node(list), Box(10, 20)));
        return (list, buttons);
    }

    /// <summary>
    /// Returns the button it was given, so that it can be watched within the expression that
    /// creates it.
    /// </summary>
    private Button Watched(Button button)
    {
        button.PointerDown += () => _calls.Add("down");
        button.PointerUp += () => _calls.Add("up");
        button.Clicked += () => _calls.Add("click");
        return button;
    }

    private void AssertCalls(string expected)
    {
        Assert.Equal(expected, string.Join(' ', _calls));
        _calls.Clear();
    }
}
