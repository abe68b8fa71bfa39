namespace Vesk.Engine.UI;

/// <summary>A rounded rectangle. It stops the pointer even when it is clear, unless told not to.</summary>
public sealed class Panel : Graphic
{
    public Panel() => BlocksPointer = true;

    public Corners Radius { get; set; }

    /// <summary>How much darker the bottom is than the top, from 0 to 1; it follows a change of colour.</summary>
    public float Shade { get; set; }

    /// <summary>The bottom of the gradient, in place of <see cref="Shade"/>.</summary>
    public Color? BottomColor { get; set; }

    /// <summary>Drawn inside the edge.</summary>
    public float BorderWidth { get; set; }

    /// <summary>Without a colour for its border, a bordered panel is only a frame, in its own colour.</summary>
    public Color? BorderColor { get; set; }

    /// <summary>The height of a darker edge along the bottom, inside the rectangle, which makes a button look thick.</summary>
    public float Lip { get; set; }

    public float LipShade { get; set; } = 0.26f;

    public Shadow? Shadow { get; set; }
}

/// <summary>A soft shadow that reaches <paramref name="Blur"/> units out and lies <paramref name="Drop"/> units lower.</summary>
public readonly record struct Shadow(Color Color, float Blur, float Drop = 0);
