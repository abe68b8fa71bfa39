namespace Vesk.Engine.UI;

/// <summary>Joins the middles of two rectangles, wherever they are. Put it before them, so that they cover its ends.</summary>
public sealed class Line(LayoutRect from, LayoutRect to) : Graphic
{
    public float Thickness { get; set; } = 4;

    /// <summary>Runs up or down, across and on again around rounded bends, where it would otherwise run straight.</summary>
    public bool IsStepped { get; set; }

    public bool IsShown => from.Object.IsLive && to.Object.IsLive;

    /// <summary>About this object's pivot.</summary>
    public Vector2 Start => from.BoundsIn(Rect).Center;

    public Vector2 End => to.BoundsIn(Rect).Center;
}
