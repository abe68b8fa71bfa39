using Vesk.Engine.Input;

namespace Vesk.Engine.UI;

/// <summary>The run's canvases, the scale that they are drawn at and what the pointer is doing on them.</summary>
public sealed class UserInterface
{
    /// <summary>An upright phone in design units. Every screen is at least this wide.</summary>
    public static readonly Vector2 SmallestSize = new(450, 975);

    /// <summary>
    /// The height that the scale fits a screen to, unless the screen is narrower than a phone of that height. It is
    /// below a phone's, so that a landscape window, which has width to spare, does not shrink its texts to a phone's
    /// height.
    /// </summary>
    public const float FittedHeight = 850;

    /// <summary>
    /// The fewest design units high that the interface is laid out for. A screen too short for <see cref="LeastScale"/>
    /// at <see cref="FittedHeight"/> is given fewer units, down to these, so that its texts keep their least size.
    /// </summary>
    public const float ShortestHeight = 800;

    /// <summary>The least pixels to a design unit; below it the screen is given fewer design units instead.</summary>
    public const float LeastScale = 0.75f;

    /// <summary>The smallest window in pixels.</summary>
    public static readonly Vector2 SmallestScreen = new(340, ShortestHeight * LeastScale);

    private readonly Screen _screen;
    private readonly List<Canvas> _canvases = [];
    private readonly PointerRouter _pointer;

    internal UserInterface(Screen screen)
    {
        _screen = screen;
        _pointer = new PointerRouter(this);
        _screen.Resized += Refloor;
    }

    /// <summary>Raised in every frame once everything has moved and been laid out, just before drawing.</summary>
    public event Action? LaidOut;

    /// <summary>
    /// Raised when a press goes down where <see cref="OnlyPressable"/> does not let it through, or the back key is pressed
    /// while it is set: whatever sets it has the press to answer.
    /// </summary>
    public event Action? PressRefused;

    /// <summary>The shown canvases from back to front.</summary>
    public IReadOnlyList<Canvas> Canvases => _canvases;

    /// <summary>
    /// The fewest pixels that a font is drawn at, whatever its size in design units: on a short screen the smallest texts
    /// grow to it, and texts that shrink to fit stop at it. None while zero.
    /// </summary>
    public float LeastFontPixels
    {
        get;
        set
        {
            field = value;
            Refloor();
        }
    }

    /// <summary>The fewest design units that a font is given at the present scale, after <see cref="LeastFontPixels"/>.</summary>
    public float LeastFontSize { get; private set; }

    /// <summary>Pixels to a design unit.</summary>
    public float Scale => Math.Min(
        _screen.Size.X / SmallestSize.X,
        Math.Max(_screen.Size.Y / FittedHeight, Math.Min(LeastScale, _screen.Size.Y / ShortestHeight)));

    /// <summary>The screen in design units.</summary>
    public Vector2 Size => _screen.Size / Scale;

    /// <summary>Takes design units from the middle of the screen, Y up, to pixels from its top left.</summary>
    public Matrix3x2 ToScreen => new(Scale, 0, 0, -Scale, _screen.Size.X / 2, _screen.Size.Y / 2);

    /// <summary>Whether the interface has the pointer, so that the scene behind it should leave it alone.</summary>
    public bool IsPointerOver => _pointer.IsOverInterface || OnlyPressable is not null;

    /// <summary>The control that took the latest press; none if that press fell elsewhere.</summary>
    public Control? Selected => _pointer.Selected;

    public Control? Hovered => _pointer.Hovered;

    /// <summary>While set, only this object and those below it answer the pointer: nothing else, and not the scene.</summary>
    public SceneObject? OnlyPressable { get; set; }

    public Vector2 FromScreen(Vector2 pixel) => (pixel - (_screen.Size / 2)) / new Vector2(Scale, -Scale);

    /// <summary>The frontmost object that stops the pointer at <paramref name="pixel"/>, as last laid out.</summary>
    public SceneObject? HitTest(Vector2 pixel) => HitTest(pixel, _canvases.Count);

    /// <summary>What <see cref="HitTest(Vector2)"/> would find if <paramref name="canvas"/> and those above it were gone.</summary>
    public SceneObject? HitTestBelow(Canvas canvas, Vector2 pixel) => HitTest(pixel, _canvases.IndexOf(canvas));

    private SceneObject? HitTest(Vector2 pixel, int below)
    {
        SceneObject? hit = null;
        for (var i = below - 1; hit is null && i >= 0; i--)
        {
            hit = HitTest(_canvases[i].Rect, pixel, _canvases[i]);
        }

        return hit;
    }

    /// <summary>The control that a press at <paramref name="pixel"/> would reach, whether it is on or off.</summary>
    public Control? ControlAt(Vector2 pixel) => _pointer.ControlFrom(HitTest(pixel));

    /// <summary>Texts measured at another floor are measured again, also those in windows that are closed.</summary>
    private void Refloor()
    {
        var floor = LeastFontPixels / Scale;
        if (floor != LeastFontSize)
        {
            LeastFontSize = floor;
            foreach (var canvas in _canvases)
            {
                canvas.Object.FindAll<LayoutRect>(includeInactive: true).ForEach(rect => rect.Invalidate());
            }
        }
    }

    internal void Add(Canvas canvas) =>
        _canvases.Insert(_canvases.FindLastIndex(other => other.SortOrder <= canvas.SortOrder) + 1, canvas);

    internal void Remove(Canvas canvas) => _canvases.Remove(canvas);

    internal void RouteInput(PlayerInput input)
    {
        UpdateLayout();
        _pointer.Route(input);
        if (input.BackPressed && OnlyPressable is not null)
        {
            RefusePress();
        }
    }

    internal void RefusePress() => PressRefused?.Invoke();

    internal void FinishFrame()
    {
        UpdateLayout();
        LaidOut?.Invoke();
    }

    /// <summary>
    /// Fills <paramref name="map"/> with what stops the pointer in <paramref name="region"/> below
    /// <paramref name="canvas"/>, or on every canvas if none, for many points of one frame to be looked up quickly.
    /// </summary>
    public void MapPointerBelow(Canvas? canvas, Box2 region, PointerMap map) =>
        map.Fill(_canvases, canvas is null ? _canvases.Count : Math.Max(0, _canvases.IndexOf(canvas)), region);

    /// <summary>Whether <paramref name="component"/> leaves its object, and all below it, out of what the pointer finds.</summary>
    internal static bool CutsOff(Component component, Canvas canvas) =>
        component is CanvasGroup { IsRunning: true, BlocksPointer: false } || (component is Canvas other && other != canvas);

    internal static bool StopsPointer(Component component) =>
        component is Graphic { BlocksPointer: true } or Control { TakesPointer: true } or ScrollView && component.IsRunning;

    private static SceneObject? HitTest(LayoutRect rect, Vector2 pixel, Canvas canvas)
    {
        var stopsPointer = false;
        var components = rect.Object.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (CutsOff(components[i], canvas)
                || (components[i] is Mask { IsRunning: true } mask && !mask.Opening.Contains(rect.FromScreen(pixel))))
            {
                return null;
            }

            stopsPointer |= StopsPointer(components[i]);
        }

        for (var i = rect.Children.Count - 1; i >= 0; i--)
        {
            if (HitTest(rect.Children[i], pixel, canvas) is { } hit)
            {
                return hit;
            }
        }

        return stopsPointer && rect.Bounds.Contains(rect.FromScreen(pixel)) ? rect.Object : null;
    }

    private void UpdateLayout()
    {
        foreach (var canvas in _canvases)
        {
            canvas.Rect.UpdateLayout();
        }
    }
}
