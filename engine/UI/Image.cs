namespace Vesk.Engine.UI;

/// <summary>Shows a picture in its own proportions, multiplied by the graphic's colour. It has no size of its own.</summary>
public sealed class Image(Picture? picture = null) : Graphic
{
    public Picture? Picture { get; set; } = picture;

    public bool IsGrey { get; set; }

    /// <summary>Covers the rectangle and loses what sticks out, where it would otherwise fit inside.</summary>
    public bool Covers { get; set; }
}
