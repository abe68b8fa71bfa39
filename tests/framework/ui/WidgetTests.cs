/*
 * Checks display widgets and layout helpers through the numbers they leave in text, sliders,
 * padding, positions and sizes. Each test builds one widget on the fixture's screen, feeds it a
 * value, a timer or a screen size, runs the host for as long as an animation or layout needs, and
 * compares the result. Many cases concern order: a value set before waking, a second source
 * replacing the first, or a show that interrupts a hide.
 */
using Tests.Engine;
using Vesk.Common;
using Vesk.Common.Values;
using Vesk.Engine;
using Vesk.Engine.UI;
using Vesk.Progress;
using Vesk.Switches.States;
using Vesk.Time.Timer;
using Vesk.Time.Timer.UI;
using Vesk.Tools;
using Vesk.UI;
using Vesk.UI.Display;
using Vesk.UI.Movable;

namespace Tests.UI;

public sealed class WidgetTests : InterfaceFixture
{
    [Fact]
    public void A_number_display_groups_digits_and_follows_only_its_latest_value()
    {
        var (text, first, second) = (new Text(), new IntValue(0), new IntValue(-1234567));
        var display = Host.Spawn(new IntValueDisplay(text));
        display.Init(first);
        Assert.Equal("0", text.Value);

        display.Init(second);
        // The display was given another value by the second Init, so a change to the first must
        // not reach the text.
        first.Set(5);
        Assert.Equal("-1\u00A0234\u00A0567", text.Value);
        second.Set(1000);
        display.Object.SetActive(false);
        // A hidden display does not follow its value: 7 is ignored and the text keeps the 1000 set
        // before.
        second.Set(7);
        Assert.Equal("1\u00A0000", text.Value);
    }

    [Fact]
    public void A_bar_limits_then_reverses_a_value_and_a_reset_does_neither()
    {
        var slider = new Slider();
        var bar = Host.Spawn(new SliderProgressBar(slider, isAnimation: true) { Range = new(0.1f, 1), IsReverse = true });
        // The value 0 is raised to the range's lower limit of 0.1 and then reversed, 1 - 0.1 =
        // 0.9. The slider still reads 0 at first because the bar animates towards it.
        bar.SetValue(0);
        Assert.Equal(0, slider.Value);
        Host.Run(0.25f);
        Assert.Equal(0.9f, slider.Value);

        bar.SetValue(1);
        // The reset replaces the move just begun towards 1 - 1 = 0, and 0.05 arrives as given
        // although it lies below the range.
        bar.ResetValue(0.05f);
        Host.Run(0.25f);
        Assert.Equal(0.05f, slider.Value);
    }

    [Fact]
    public void A_mask_bar_takes_a_value_before_it_has_woken()
    {
        var mask = new Mask();
        // The node is inactive, so the bar has not woken when the value arrives. A quarter of 200
        // stays visible, which leaves 150 of padding on the right.
        Show(Node(mask).Sized(200, 10).Inactive()).Add(new RectMaskProgressBar(mask)).SetValue(0.25f);
        Assert.Equal(new Insets(0, 0, 150, 0), mask.Padding);
    }

    [Fact]
    public void Timer_displays_follow_the_timer_that_they_are_enabled_with()
    {
        Host.Spawn(new TimerTicker()).SetActive(true);
        var (timer, display, fill) = (new ProgressTimer(), new TimerDisplay(), new Panel());
        // The timer is handed over before the two dependent displays are spawned, so they find it
        // when they are enabled.
        display.Init(timer);
        var running = Host.Spawn(new TimerActivityState(display));
        Host.Spawn(new ProgressBarDisplay(display, new ImageFillProgressBar(fill)));
        Assert.False(running.IsOn);

        timer.Start(4);
        // After 3 of 4 seconds, one quarter remains, so the fill shows the time left and not the
        // time gone. The tolerance allows for whole frames.
        Host.Run(3);
        Assert.True(running.IsOn);
        Assert.Equal(0.25, fill.FillAmount, 0.02);
        Host.Run(2);
        Assert.False(running.IsOn);
    }

    [Fact]
    public void A_side_panel_hides_one_width_away_and_survives_being_shown_while_it_hides()
    {
        var panel = Show(Box(120, 50).Inactive());
        var side = panel.Add(new MovableSideUIAxisX(panel.Rect, MovableSideUIAxisX.MoveType.Left));
        // SetActive(false) places the panel one width away, at 120, with no frame needed in
        // between.
        side.SetActive(false);
        Assert.Equal(120, panel.Rect.AnchoredPosition.X);

        side.Hide();
        Host.Step();
        // The hide is one frame old here; it must neither deactivate the panel nor move it after
        // this call.
        side.Show();
        Host.Run(1);
        Assert.Equal((true, 0), (panel.IsActive, panel.Rect.AnchoredPosition.X));
        side.Hide();
        Host.Run(1);
        Assert.False(panel.IsActive);
    }

    [Theory]
    [InlineData(MovableSideUIAxisY.MoveType.Down, 0, -50)]
    [InlineData(MovableSideUIAxisY.MoveType.Up, 30, 30)]
    public void A_vertical_panel_moves_by_its_offset_or_its_height(MovableSideUIAxisY.MoveType type, int offset, float shownY)
    {
        var panel = Show(Box(120, 50.5f));
        var side = panel.Add(new MovableSideUIAxisY(panel.Rect, type, offset));
        // The show that follows interrupts this hide, and an interrupted hide must not report
        // completion.
        side.Hide(() => Assert.Fail("The hiding was cut short."));
        side.Show();
        Host.Run(1);
        Assert.Equal(shownY, panel.Rect.AnchoredPosition.Y);
    }

    /// <summary>
    /// As many 200-wide cells as fit with gaps of 10 share the width and become square. At 1000,
    /// five would need 1040, so four share 1000 - 30, giving 242.5. At 150 not even one fits, and a
    /// single cell shrinks to 150.
    /// </summary>
    [Theory]
    [InlineData(1000, 4, 242.5f)]
    [InlineData(410, 2, 200)]
    [InlineData(150, 1, 150)]
    public void Grid_cells_grow_to_use_up_the_width(float width, int columns, float side)
    {
        var grid = new GridLayout { CellSize = new(200, 80), Gap = new(10) };
        Show(Node(grid, new GridLayoutCustomizingSize(grid)).Sized(width));
        Host.Step();
        Assert.Equal((columns, new Vector2(side)), (grid.Columns, grid.CellSize));
    }

    [Theory]
    [InlineData(2400, 1.05)]
    [InlineData(1920, 1.2)]
    [InlineData(2560, 0.984)]
    public void The_interface_is_scaled_by_the_screens_shape_but_for_the_permanent_heights(float height, double factor)
    {
        Host.App.Screen.Resize(new Vector2(1080, height));
        var bar = Box(100, 60);
        var root = Show(Node(new AspectRatioStretching(bar.Rect)).Containing(bar));
        Assert.Equal(factor, root.Transform.LocalScale.X, 0.001);
        // The root is scaled by the factor, yet the bar given to the component keeps its height of
        // 60 once the interface scale is divided out.
        Assert.Equal(60, bar.Rect.ScreenBox.Size.Y / Host.App.Interface.Scale, 0.01);
    }

    [Fact]
    public void The_safe_area_is_kept_as_far_from_the_right_as_from_the_left()
    {
        Host.App.Screen.Resize(new Vector2(450, 975), new Box2(new(30, 75), new(450, 950)));
        // The inner box leaves 30 on the left and nothing on the right. The same 30 is taken off
        // the right too, so the width is 450 - 60 = 390; the height is simply 950 - 75 = 875.
        AssertAt(Screen.AddChild(Node(new SafeAreaResolution())), 30, 75, 390, 875);
    }
}
