namespace Vesk.Engine.UI;

/// <summary>The directions in which a scroll view's content may be larger than the view.</summary>
[Flags]
public enum ScrollAxes
{
    Vertical = 1,
    Horizontal = 2,
    Both = Vertical | Horizontal,
}

/// <summary>
/// A masked view on <paramref name="content"/>, which becomes its child. It asks for the content's size and gives way when
/// there is less room. The content's anchored position is (0, 0) at the top left, and its Y grows as the list is scrolled down.
/// </summary>
public sealed class ScrollView(SceneObject content, ScrollAxes axes = ScrollAxes.Vertical) : Layout, IEveryFrame
{
    private const float WheelStep = 110;
    private const float WheelRate = 18;
    private const float CoastRate = 4;
    private const float RestDistance = 0.25f;
    private const float StoppableSpeed = 250;
    private const float VelocityMemory = 0.05f;

    private Vector2 _glide;
    private float _glideRate;
    private Vector2 _velocity;

    public LayoutRect Content => content.Rect;

    /// <summary>Whether the player may scroll up and down; switching it off leaves the layout as it is.</summary>
    public bool Vertical { get; set; } = (axes & ScrollAxes.Vertical) != 0;

    public bool Horizontal { get; set; } = (axes & ScrollAxes.Horizontal) != 0;

    /// <summary>The colour of the thin bar that shows which part is in view.</summary>
    public Color IndicatorColor { get; set; } = Color.Black.WithAlpha(0.22f);

    /// <summary>How far that bar lies outside the view, for a list with a margin beside it.</summary>
    public float IndicatorOutset { get; set; }

    /// <summary>By how much the content is larger than the view.</summary>
    public Vector2 Range { get; private set; }

    /// <summary>How far the view is scrolled to the right and down.</summary>
    public Vector2 Offset
    {
        get => Content.AnchoredPosition * new Vector2(-1, 1);
        set
        {
            Rect.UpdateLayout();
            _glide = Vector2.Zero;
            MoveTo(value);
        }
    }

    /// <summary>The axes along which the player can move the content now, as ones and zeros.</summary>
    internal Vector2 Freedom => new(Horizontal && Range.X > RestDistance ? 1 : 0, Vertical && Range.Y > RestDistance ? 1 : 0);

    internal bool IsCoasting => _glideRate == CoastRate && _glide.Length() * _glideRate > StoppableSpeed;

    /// <summary>Scrolls no further than it takes to show <paramref name="target"/> with a margin around it.</summary>
    public void ScrollIntoView(LayoutRect target, float margin = 8, bool glides = false)
    {
        target.UpdateLayout();
        var (box, view) = (target.BoundsIn(Content), Rect.Bounds.Size);
        var near = new Vector2(box.Min.X, -box.Max.Y) - new Vector2(margin);
        var far = new Vector2(box.Max.X, -box.Min.Y) + new Vector2(margin);
        var offset = Vector2.Min(near, Vector2.Max(Offset, far - view));
        if (glides)
        {
            (_glide, _glideRate) = (offset - Offset, WheelRate);
        }
        else
        {
            Offset = offset;
        }
    }

    public void OnFrame()
    {
        // Content that a tween has moved past its end comes back too.
        if (_glide == Vector2.Zero && Offset == Vector2.Clamp(Offset, Vector2.Zero, Range))
        {
            return;
        }

        var step = _glide.Length() < RestDistance ? _glide : _glide * (1 - MathF.Exp(-_glideRate * App.Time.Delta));
        var wanted = Offset + step;
        MoveTo(wanted);
        _glide = (_glide - step) * new Vector2(Offset.X == wanted.X ? 1 : 0, Offset.Y == wanted.Y ? 1 : 0);
    }

    internal void Stop() => _glide = _velocity = Vector2.Zero;

    internal void Drag(Vector2 fromPixel, Vector2 toPixel)
    {
        var step = (Rect.FromScreen(toPixel) - Rect.FromScreen(fromPixel)) * new Vector2(-1, 1) * Freedom;
        if (float.IsFinite(step.X + step.Y) && App.Time.Delta is > 0 and var seconds)
        {
            MoveTo(Offset + step);
            _velocity = Vector2.Lerp(_velocity, step / seconds, 1 - MathF.Exp(-seconds / VelocityMemory));
        }
    }

    internal void Fling() => (_glide, _glideRate) = (_velocity / CoastRate, CoastRate);

    internal void Turn(float notches)
    {
        var direction = Freedom.Y > 0 ? Vector2.UnitY : Vector2.UnitX;
        (_glide, _glideRate) = ((_glideRate == WheelRate ? _glide : Vector2.Zero) - (direction * notches * WheelStep), WheelRate);
    }

    protected override void OnAttached()
    {
        base.OnAttached();
        Content.Pivot = Anchor.TopLeft;
        Object.AddChild(content);
        _ = Object.Get<Mask>() ?? Object.Add(new Mask());
    }

    protected override void OnDisabled() => Stop();

    private protected override float MeasureHeight(float width) => Content.PreferredHeight(ContentWidth(width));

    private protected override void Arrange(Box2 area)
    {
        var width = ContentWidth(area.Size.X);
        var height = (axes & ScrollAxes.Vertical) != 0 ? Math.Max(area.Size.Y, Content.PreferredHeight(width)) : area.Size.Y;
        Content.Place(new Vector2(area.Min.X, area.Max.Y - height), new Vector2(width, height));
        Range = new Vector2(width, height) - area.Size;
        MoveTo(Offset);
    }

    private float ContentWidth(float room) =>
        (axes & ScrollAxes.Horizontal) != 0 ? Math.Max(room, Content.PreferredWidth()) : room;

    private void MoveTo(Vector2 offset) =>
        Content.AnchoredPosition = Vector2.Clamp(offset, Vector2.Zero, Range) * new Vector2(-1, 1);
}
