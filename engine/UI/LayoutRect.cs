namespace Vesk.Engine.UI;

/// <summary>
/// The rectangle of an interface object, in design units with Y up; reach it as <c>sceneObject.Rect</c>. Its parent's
/// <see cref="Layout"/> places it, or else its anchors do. Only an unbroken chain of rectangles below a canvas is shown.
/// </summary>
public sealed partial class LayoutRect : Component
{
    private Vector2 _anchoredPosition;
    private Vector2 _anchorPoint;

    internal LayoutRect() { }

    /// <summary>Shares of the parent's size. On an axis where the two anchors differ, the rectangle stretches.</summary>
    public Vector2 AnchorMin { get; set => Change(ref field, value); } = Anchor.Center;

    public Vector2 AnchorMax { get; set => Change(ref field, value); } = Anchor.Center;

    /// <summary>The point that is placed, and that the transform scales and turns about.</summary>
    public Vector2 Pivot { get; set => Change(ref field, value); } = Anchor.Center;

    /// <summary>The distances kept from the anchors on an axis that stretches.</summary>
    public Insets Insets { get; set => Change(ref field, value); }

    /// <summary>A fixed width; without one the rectangle fits its content or fills what it is given.</summary>
    public float? Width { get; set => Change(ref field, value); }

    public float? Height { get; set => Change(ref field, value); }

    public float MinWidth { get; set => Change(ref field, value); }

    public float MinHeight { get; set => Change(ref field, value); }

    public float MaxWidth { get; set => Change(ref field, value); } = float.PositiveInfinity;

    public float MaxHeight { get; set => Change(ref field, value); } = float.PositiveInfinity;

    /// <summary>Its weight when a row or column shares out spare room. What grows is also the first to give way.</summary>
    public float Grow { get; set => Change(ref field, value); }

    /// <summary>Replaces the alignment that the parent's layout gives its children.</summary>
    public Align? AlignSelf { get; set => Change(ref field, value); }

    /// <summary>Goes by its anchors and takes no room, even under a layout.</summary>
    public bool IgnoresLayout { get; set => Change(ref field, value); }

    /// <summary>The pivot's offset from the anchors, or from the place that a layout gave it.</summary>
    public Vector2 AnchoredPosition
    {
        // Whoever moves the transform itself moves the anchored position too.
        get => LocalPosition.Equals(_anchorPoint + _anchoredPosition) ? _anchoredPosition : LocalPosition - _anchorPoint;
        set
        {
            _anchoredPosition = value;
            Transform.LocalPosition = new Vector3(_anchorPoint + value, Transform.LocalPosition.Z);
        }
    }

    /// <summary>The rectangle about its pivot, as last laid out.</summary>
    public Box2 Bounds { get; private set; }

    /// <summary>The size as it is now: reading it does any layout that is owed, also on an inactive object.</summary>
    public Vector2 Size
    {
        get
        {
            UpdateLayout();
            return _size;
        }
    }

    /// <summary>The pivot in design units from the middle of the screen.</summary>
    public Vector2 Position
    {
        get
        {
            UpdateLayout();
            return Flatten(Transform.WorldMatrix).Translation;
        }

        set
        {
            UpdateLayout();
            if (Matrix3x2.Invert(Flatten(Object.Parent?.Transform.WorldMatrix ?? Matrix4x4.Identity), out var into))
            {
                AnchoredPosition = Vector2.Transform(value, into) - _anchorPoint;
            }
        }
    }

    /// <summary>The pixels that the rectangle covers now, whether or not a mask hides them.</summary>
    public Box2 ScreenBox
    {
        get
        {
            UpdateLayout();
            return BoxThrough(ToScreen);
        }
    }

    /// <summary>Takes points about the pivot to pixels.</summary>
    public Matrix3x2 ToScreen => Flatten(Transform.WorldMatrix) * App.Interface.ToScreen;

    /// <summary>
    /// Takes points about the pivot to points about the parent's. Unlike the screen's matrix, it does not change while a
    /// parent moves or scales.
    /// </summary>
    public Matrix3x2 ToParent => Flatten(Transform.LocalMatrix);

    public LayoutRect? Parent => Object.Parent?.Get<LayoutRect>();

    private Vector2 LocalPosition => new(Transform.LocalPosition.X, Transform.LocalPosition.Y);

    /// <summary>A pixel of the screen about the pivot; not a number while the rectangle is scaled to nothing.</summary>
    public Vector2 FromScreen(Vector2 pixel)
    {
        Matrix3x2.Invert(ToScreen, out var inverse);
        return Vector2.Transform(pixel, inverse);
    }

    /// <summary>This rectangle as seen from the pivot of <paramref name="other"/>, as last laid out.</summary>
    public Box2 BoundsIn(LayoutRect other)
    {
        Matrix3x2.Invert(other.ToScreen, out var inverse);
        return BoxThrough(ToScreen * inverse);
    }

    /// <summary>Moves the object in the hierarchy but not on the screen.</summary>
    public void SetParentInPlace(SceneObject parent)
    {
        var position = Position;
        Object.SetParent(parent);
        Position = position;
    }

    /// <summary>The upright box around the rectangle's corners once <paramref name="matrix"/> has moved them.</summary>
    public Box2 BoxThrough(Matrix3x2 matrix)
    {
        var across = Vector2.Abs(new Vector2(matrix.M11, matrix.M12)) * _size.X;
        var up = Vector2.Abs(new Vector2(matrix.M21, matrix.M22)) * _size.Y;
        return Box2.Around(Vector2.Transform(Bounds.Center, matrix), across + up);
    }

    // Depth is dropped, so a transform with a Z scale of 0 can still be inverted.
    private static Matrix3x2 Flatten(in Matrix4x4 matrix) =>
        new(matrix.M11, matrix.M12, matrix.M21, matrix.M22, matrix.M41, matrix.M42);

    private void Change<T>(ref T stored, T value)
    {
        if (!EqualityComparer<T>.Default.Equals(stored, value))
        {
            stored = value;
            Invalidate();
        }
    }
}
