using Vesk.Engine;
using Vesk.Engine.UI;
using Vesk.Progress;
using Vesk.Switches;
using Vesk.Switches.Animations;
using Vesk.Switches.Common;
using Vesk.Switches.Toggles;
using Vesk.UI.Tabs;

namespace Game.Content.Interface;

public static partial class Kit
{
    /// <summary>Shows <paramref name="on"/> while the state is on and <paramref name="off"/> otherwise.</summary>
    public static T Showing<T>(this T state, Node? on, Node? off = null)
        where T : State
    {
        List<EntityData> entities = [];
        if (on is { } shown)
        {
            entities.Add(shown.Object);
        }

        if (off is { } hidden)
        {
            entities.Add(new(hidden.Object, IsReverse: true));
        }

        state.Object.Add(new EntitiesActivityToggle(state, entities));
        return state;
    }

    /// <summary>A switch on <paramref name="owner"/> that shows one of two things. The owner must be neither of them.</summary>
    public static Switch Shows(this Component owner, Node? on, Node? off = null) =>
        owner.Object.Add(new Switch()).Showing(on, off);

    /// <summary>The sliding on-off switch of a setting.</summary>
    public static ClickerSwitch OnOff()
    {
        const float Travel = 15;
        var track = Make(new Panel { Radius = Corners.Round }).Sized(70, 40);
        var knob = Make(new Panel { Radius = Corners.Round, Lip = 3, LipShade = 0.15f }).Sized(32, 32);
        var state = track.Object.Add(new ClickerSwitch(track.Object.Add(new Button())));
        track.Object.Add(new GraphicColorToggle(state, Theme.Buy, Theme.Off));
        track.Object.Add(new RectPosXMoveToggle(state, knob.Rect, Travel, -Travel));
        return state.With(knob);
    }

    /// <summary>A row of tabs. Each page is shown while its tab is on; put the pages below it, in an overlay.</summary>
    public static SwitchableTabs Tabs(params IEnumerable<(string Key, Picture Icon, Node Page)> pages)
    {
        SwitchableTabItem[] tabs = [.. pages.Select(page => Tab(page.Key, page.Icon).Showing(page.Page))];
        var row = Grid(tabs.Length, tabs.Select(tab => (Node)tab)).On(Theme.Card.Darker(0.05f), padding: 4);
        return row.Object.Add(new SwitchableTabs(tabs));
    }

    /// <summary>A bar that fills from the left, with a figure on it if one is given.</summary>
    public static ImageFillProgressBar Bar(
        Color color, Node? figure = null, float height = 22, bool isAnimated = false, bool isReverse = false)
    {
        // A figure is white, and must read as well on the fill as on the track.
        var paint = figure is null ? color : color.Darker(0.2f);
        var fill = Make(new Panel { Color = paint, Radius = Corners.Round, Shade = 0.12f, FillAmount = 0 }).Stretched(2);
        var track = Overlay(fill).On(Theme.Ink.Lighter(0.06f), Corners.Round, new Insets(6, 0)).Sized(height: height);
        if (figure is { } shown)
        {
            track.With(shown);
        }

        return track.Object.Add(new ImageFillProgressBar(fill, isAnimated) { IsReverse = isReverse });
    }

    public static Image Spinner(float size, Color color)
    {
        var spinner = Icon(Icons.MarkSpinner, size, color);
        spinner.Object.Add(new Spin(secondsPerTurn: 1));
        return spinner;
    }

    private static SwitchableTabItem Tab(string key, Picture icon)
    {
        var raised = Make(new Panel { Color = Theme.Header, Radius = 11, Lip = 3 }).Stretched();
        var caption = Label(key, TextStyle.Strong);
        var button = Row(raised, Icon(icon, 26), caption).Centered().On(Theme.Card.Darker(0.05f), 11, new Insets(6, 0, 6, 2))
            .Pressable(new Button())
            .Sized(height: 42);
        var tab = button.Object.Add(new SwitchableTabItem(button)).Showing(raised);
        caption.Object.Add(new GraphicColorToggle(tab, Color.White, Theme.Pencil));
        return tab;
    }
}
