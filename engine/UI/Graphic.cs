namespace Vesk.Engine.UI;

/// <summary>Something drawn in its object's rectangle, under the object's children.</summary>
public abstract class Graphic : Element
{
    public Color Color { get; set; } = Color.White;

    /// <summary>Whether the pointer stops here. A press goes on to the nearest control at or above this object.</summary>
    public bool BlocksPointer { get; set; }

    public FillMode Fill { get; set; }

    /// <summary>The share that is drawn, from 0 to 1.</summary>
    public float FillAmount { get; set => field = float.IsNaN(value) ? 0 : Math.Clamp(value, 0, 1); } = 1;
}

/// <summary>The way in which a graphic fills up.</summary>
public enum FillMode
{
    /// <summary>From the left.</summary>
    Horizontal,

    /// <summary>From the bottom.</summary>
    Vertical,

    /// <summary>Clockwise from the top.</summary>
    Radial,
}
