/*
 * Checks switches and the parts that react to them: activity toggles, a sliding knob, tabs, a fade
 * and a selection relay. The tests share no state of their own; each builds its parts on the
 * fixture's host, changes a state and lets frames pass where an effect takes time. Several
 * interrupt an effect or hide its object midway, because the end state must follow the latest
 * request and not an earlier one.
 */
using Tests.Engine;
using Vesk.Animations;
using Vesk.Common.Selectable;
using Vesk.Engine.Graphics;
using Vesk.Engine.Hosting;
using Vesk.Engine.UI;
using Vesk.Switches;
using Vesk.Switches.Animations;
using Vesk.Switches.Common;
using Vesk.Switches.Toggles;
using Vesk.UI.Tabs;

namespace Tests.UI;

public sealed class SwitchTests : InterfaceFixture
{
    /// <summary>
    /// The plain node shows when exactly one of isOn and isReverse is true: on and reversed gives
    /// hidden, off and reversed gives shown.
    /// </summary>
    [Theory]
    [InlineData(true, false, true)]
    [InlineData(false, false, false)]
    [InlineData(true, true, false)]
    [InlineData(false, true, true)]
    public void A_toggle_shows_its_state_from_the_start_and_catches_up_after_being_hidden(bool isOn, bool isReverse, bool shown)
    {
        var (state, plain, reversed) = (new Switch(isOn), Node(), Node());
        // The second node is listed with its own reverse flag, so it must show the opposite of the
        // plain one in each case.
        var toggle = Host.Spawn(new EntitiesActivityToggle(state, plain, new(reversed, true)) { IsReverse = isReverse });
        Host.Step();
        Assert.Equal((shown, !shown), (plain.IsActive, reversed.IsActive));

        toggle.Object.SetActive(false);
        state.SetState(!isOn);
        // A hidden toggle leaves its nodes as they were; the new state is applied only when it is
        // activated again.
        Assert.Equal(shown, plain.IsActive);
        toggle.Object.SetActive(true);
        Assert.Equal((!shown, shown), (plain.IsActive, reversed.IsActive));
    }

    [Fact]
    public void A_knob_starts_in_place_and_turns_back_from_where_it_stands()
    {
        var (button, knob) = (AddButton(), Box(10, 10));
        var state = button.Object.Add(new ClickerSwitch(button));
        button.Object.AddChild(knob).Add(new RectPosXMoveToggle(state, knob.Rect, inPosition: 80, offPosition: 20));
        Host.Step();
        Assert.Equal(80, knob.Rect.ScreenBox.Center.X, 0.01);

        Host.Click(button);
        // Two frames leave the knob between its ends at 20 and 80, so the next change has to turn
        // back a move still under way.
        Host.Step(2);
        Assert.InRange(knob.Rect.ScreenBox.Center.X, 21, 79);
        state.SetState(true);
        Host.Run(0.2f);
        Assert.Equal(80, knob.Rect.ScreenBox.Center.X, 0.01);
    }

    [Fact]
    public void Tabs_keep_one_on_and_come_back_on_the_first_unless_another_is_chosen()
    {
        var button = AddButton();
        SwitchableTabItem[] items = [Host.Spawn(new SwitchableTabItem(new Button())), Host.Spawn(new SwitchableTabItem(button))];
        var tabs = Host.Spawn(new SwitchableTabs(items));
        Assert.Equal([true, false], items.Select(item => item.IsOn));
        Host.Click(button);
        Assert.Equal([false, true], items.Select(item => item.IsOn));

        tabs.Object.SetActive(false);
        // Hiding the tabs puts the first one back on, dropping the earlier click.
        Assert.Equal([true, false], items.Select(item => item.IsOn));
        // Choosing index 1 while the tabs are hidden replaces that return to the first, so the
        // second is on when they reappear.
        tabs.SetActiveTab(1);
        tabs.Object.SetActive(true);
        Assert.Equal([false, true], items.Select(item => item.IsOn));
    }

    [Fact]
    public void A_fade_that_is_started_again_is_not_switched_off_by_its_earlier_stop()
    {
        var sprite = Host.Spawn(new SpriteRenderer(Mesh.Build(_ => { })));
        var fade = sprite.Object.Add(new FadeAnimation(sprite));
        fade.StopAnimation();
        // The stop is only 0.1 seconds old when the fade starts again. If its ending still ran, it
        // would deactivate the sprite during the following second.
        Host.Run(0.1f);
        fade.StartAnimation();
        Host.Run(1);
        Assert.Equal((true, 1), (sprite.Object.IsActive, sprite.Color.A));

        fade.StopAnimation();
        Host.Run(1);
        Assert.False(sprite.Object.IsActive);
    }

    [Fact]
    public void A_mediator_relays_selections_until_it_is_removed()
    {
        var (source, relayed) = (new SelectableBehaviour(), 0);
        var mediator = Host.Spawn(new SelectableMediator(source));
        mediator.Selected += () => relayed++;
        source.Select();
        mediator.Remove();
        // The source still raises its event after the removal, but the count stays at 1 because
        // the mediator no longer passes it on.
        source.Select();
        Assert.Equal(1, relayed);
    }
}
