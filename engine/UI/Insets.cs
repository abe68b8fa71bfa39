namespace Vesk.Engine.UI;

/// <summary>Distances inwards from the four edges of a rectangle. A single number stands for all four.</summary>
public readonly record struct Insets(float Left, float Top, float Right, float Bottom)
{
    public Insets(float horizontal, float vertical)
        : this(horizontal, vertical, horizontal, vertical) { }

    public float Horizontal => Left + Right;

    public float Vertical => Top + Bottom;

    public static implicit operator Insets(float all) => new(all, all);

    public static Insets Lerp(Insets from, Insets to, float amount) => new(
        float.Lerp(from.Left, to.Left, amount),
        float.Lerp(from.Top, to.Top, amount),
        float.Lerp(from.Right, to.Right, amount),
        float.Lerp(from.Bottom, to.Bottom, amount));

    /// <summary>What is left of <paramref name="box"/>, whose Y runs upwards.</summary>
    public Box2 Shrink(Box2 box)
    {
        var min = box.Min + new Vector2(Left, Bottom);
        return new Box2(min, Vector2.Max(min, box.Max - new Vector2(Right, Top)));
    }
}
