using Vesk.Engine;
using Vesk.Engine.UI;
using Vesk.Localization.Localized;
using Vesk.UI.Windows;
using Vesk.UI.Windows.Animations;
using static Game.Content.Interface.Kit;

namespace Game.Content.Interface;

/// <summary>What surrounds a window's content: backdrop, paper, title, close button and transition.</summary>
public sealed class WindowFrame
{
    private readonly CanvasGroup _group = new();
    private readonly SceneObject _blocker = Make(new Panel { Color = Color.Clear }).Stretched().Inactive().Object;
    private readonly List<Button> _closeButtons = [];
    private readonly Panel _backdrop;

    private WindowFrame(string titleKey, Picture? icon, IEnumerable<Node> content, Color backdrop, Corners corners)
    {
        Title = Label(titleKey, TextStyle.Title.White.Outlined(Theme.Header.Darker(0.35f))).Growing();
        TitleIcon = Icon(icon, 42);
        TitleIcon.Object.SetActive(icon is not null);
        CloseButton = MarkButton(Icons.MarkClose, Theme.Alert);
        _closeButtons.Add(CloseButton);

        Header = Row(TitleIcon, Title, CloseButton).Spaced(10)
            .On(Theme.Header, Corners.Top(Theme.WindowRadius), new Insets(18, 0, 12, 4))
            .Sized(height: 68);
        (Header.Background().Lip, Header.Background().Shade) = (4, 0.1f);
        Body = Column(content).Spaced(10).Padded(Theme.Margin).Growing();
        Paper = Column(Header, Body).Spaced(0).On(Theme.Paper, corners, padding: 0).Sized(width: Theme.WindowWidth);
        Paper.Background().Shadow = Theme.Floating;
        Paper.Object.Add(new PaintedAsOne());

        _backdrop = Make(new Panel { Color = backdrop }).Stretched();
        Object = new SceneObject("Window", _group).Stretched().With(_backdrop, Paper, _blocker).Inactive();
    }

    public SceneObject Object { get; }

    public ColumnLayout Paper { get; }

    public RowLayout Header { get; }

    public ColumnLayout Body { get; }

    /// <summary>Code may give it another key, such as a room's name.</summary>
    public LocalizedTmp Title { get; }

    public Image TitleIcon { get; }

    public Button CloseButton { get; }

    /// <summary>A window in the middle of the dimmed screen, as high as its content.</summary>
    public static WindowFrame Popup(string titleKey, Picture? icon, params IEnumerable<Node> content)
    {
        var frame = new WindowFrame(titleKey, icon, content, Theme.Dim, Theme.WindowRadius);
        frame.Paper.Anchored(Anchor.Center).Object.Add(new ScreenHeightLimit(Theme.TallWindowHeight, Theme.AboveWindow, Theme.BelowWindow));
        frame.Object.Add(new CenteredWindowAnimation(frame.Paper.Transform, frame._group, frame._blocker));
        return frame;
    }

    /// <summary>
    /// A pop-up that says one thing, with a button that closes it: the answer to a press that could do nothing.
    /// <paramref name="more"/> goes below the text, for what the answer says only at times.
    /// </summary>
    public static Window Notice(string titleKey, Picture icon, string textKey, string okKey, Node? more = null) =>
        Notice(titleKey, icon, Label(textKey, TextStyle.Body.Centered), okKey, more);

    /// <summary>A notice whose words the code fills in.</summary>
    public static Window Notice(string titleKey, Picture icon, Node text, string okKey, Node? more = null)
    {
        var ok = TextButton(okKey, Theme.Buy).Sized(width: 200);
        Node[] says = more is { } line ? [text, line] : [text];
        var frame = Popup(titleKey, icon, Column([.. says, Row(ok).Centered()]).Spaced(18).Padded(12));
        return frame.ClosedBy(ok).Around(new Window());
    }

    /// <summary>A pop-up that one opens from another window's list: it comes in from the right, as a next page does.</summary>
    public static WindowFrame Page(string titleKey, Picture? icon, params IEnumerable<Node> content)
    {
        var frame = new WindowFrame(titleKey, icon, content, Theme.Dim, Theme.WindowRadius);
        frame.Paper.Anchored(Anchor.Center).Object.Add(new ScreenHeightLimit(Theme.TallWindowHeight, Theme.AboveWindow, Theme.BelowWindow));
        frame.Object.Add(new RightMoveWindowAnimation(frame.Paper.Rect, frame._group, frame._blocker));
        return frame;
    }

    /// <summary>A window that slides up from the bottom and leaves the station in view. A tap on the station closes it.</summary>
    public static WindowFrame Sheet(string titleKey, Picture? icon, float height, params IEnumerable<Node> content)
    {
        var frame = new WindowFrame(titleKey, icon, content, Color.Clear, Corners.Top(Theme.WindowRadius));
        frame.Paper.Sized(UserInterface.SmallestSize.X, height).Anchored(Anchor.Bottom, pivot: Anchor.Top);
        frame.Object.Add(new RetractableWindowAnimation(frame.Paper.Rect, frame._group, frame._blocker));
        return frame.ClosedBy(frame._backdrop.Object.Add(new Button()));
    }

    /// <summary>Gives a pop-up the full height whatever is in it: for lists and tabs.</summary>
    public WindowFrame Tall()
    {
        Paper.Sized(height: Theme.TallWindowHeight);
        return this;
    }

    public WindowFrame ClosedBy(Button button)
    {
        _closeButtons.Add(button);
        return this;
    }

    /// <summary>Puts <paramref name="window"/> in this frame. It comes to the front whenever it opens.</summary>
    public T Around<T>(T window)
        where T : Window
    {
        window.CloseButtons = _closeButtons;
        window.HidingController = Object.Add(new HidingAnimation(_group, _blocker));
        window.Opening += _ => Object.SetSiblingIndex(int.MaxValue);
        return Object.Add(window);
    }
}
