/*
 * Draws random values through the running application's random source and replaces single parts of
 * positions and colours. The setters for transforms, rectangles and graphics read the whole value,
 * swap one part and assign the result back, so the other parts are rewritten as they were read.
 * The two Vector3 overloads have no object to write to and only return a changed copy.
 */
using Vesk.Engine;
using Vesk.Engine.Graphics;
using Vesk.Engine.UI;

namespace Vesk.Common.Extensions;

/// <summary>Random values from ranges, and setters for one coordinate or channel.</summary>
public static class Extension
{
    /// <summary>A number from X to Y, both included.</summary>
    public static float GetRandom(this Vector2 data) => Application.Current.Random.Range(data.X, data.Y);

    /// <summary>A whole number from X to Y, both included.</summary>
    public static int GetRandom(this (int X, int Y) data) => Application.Current.Random.Range(data.X, data.Y + 1);

    /// <summary>
    /// Position is assigned whole: (1, 2, 3) with a value of 5 becomes (5, 2, 3).
    /// </summary>
    public static void SetX(this Transform transform, float value) => transform.Position = transform.Position with { X = value };

    public static void SetY(this Transform transform, float value) => transform.Position = transform.Position with { Y = value };

    public static void SetZ(this Transform transform, float value) => transform.Position = transform.Position with { Z = value };

    public static void SetLocalX(this Transform transform, float value) =>
        transform.LocalPosition = transform.LocalPosition with { X = value };

    public static void SetLocalY(this Transform transform, float value) =>
        transform.LocalPosition = transform.LocalPosition with { Y = value };

    public static void SetLocalZ(this Transform transform, float value) =>
        transform.LocalPosition = transform.LocalPosition with { Z = value };

    public static void SetAnchoredY(this LayoutRect rect, float value) =>
        rect.AnchoredPosition = rect.AnchoredPosition with { Y = value };

    public static void SetAlpha(this Graphic graphic, float alpha) => graphic.Color = graphic.Color.WithAlpha(alpha);

    public static void SetAlpha(this SpriteRenderer sprite, float alpha) => sprite.Color = sprite.Color.WithAlpha(alpha);

    /// <summary>
    /// The argument stays as it was, so a caller who drops the result changes nothing.
    /// </summary>
    public static Vector3 SetY(this Vector3 vector, float value) => vector with { Y = value };

    public static Vector3 SetZ(this Vector3 vector, float value) => vector with { Z = value };
}
