namespace Vesk.Engine.UI;

/// <summary>Hides what the objects below it show outside its rectangle, from the eye and from the pointer.</summary>
public sealed class Mask : Element
{
    public Insets Padding { get; set; }

    public Corners Radius { get; set; }

    /// <summary>The part that shows, about the pivot.</summary>
    public Box2 Opening => Padding.Shrink(Rect.Bounds);
}
