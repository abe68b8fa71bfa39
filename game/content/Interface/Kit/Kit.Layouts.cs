using Vesk.Engine;
using Vesk.Engine.UI;

namespace Game.Content.Interface;

/// <summary>What every window is made of. Import it with <c>using static</c>, and a layout reads like its picture.</summary>
public static partial class Kit
{
    public static RowLayout Row(params IEnumerable<Node> children) => Make(new RowLayout { Gap = Theme.Gap }).With(children);

    public static ColumnLayout Column(params IEnumerable<Node> children) =>
        Make(new ColumnLayout { Gap = Theme.Gap }).With(children);

    /// <summary>Children on top of one another: also the place for alternatives of which one is shown.</summary>
    public static OverlayLayout Overlay(params IEnumerable<Node> children) => Make(new OverlayLayout()).With(children);

    public static GridLayout Grid(int columns, params IEnumerable<Node> children) =>
        Make(new GridLayout { Columns = columns, Gap = new Vector2(Theme.Gap) }).With(children);

    public static SceneObject Spacer() => new SceneObject("Spacer").Growing();

    /// <summary>A list that takes the room left in its column. Its indicator runs in the window's margin.</summary>
    public static ScrollView Scroll(Node content, ScrollAxes axes = ScrollAxes.Vertical) =>
        Make(new ScrollView(content.Object, axes) { IndicatorOutset = Theme.Margin - 3 }).Growing();

    public static T Padded<T>(this T layout, Insets padding)
        where T : Layout
    {
        layout.Padding = padding;
        return layout;
    }

    public static T Spaced<T>(this T layout, float gap)
        where T : LinearLayout
    {
        layout.Gap = gap;
        return layout;
    }

    /// <summary>Gathers the children in the middle, along the line and across it.</summary>
    public static T Centered<T>(this T layout)
        where T : LinearLayout
    {
        (layout.Justify, layout.Align) = (Align.Center, Align.Center);
        return layout;
    }

    /// <summary>Puts a component on a new object of its own.</summary>
    public static T Make<T>(T component)
        where T : Component => new SceneObject(component.GetType().Name).Add(component);
}
