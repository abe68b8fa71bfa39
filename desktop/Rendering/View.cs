using System.Drawing;
using Vesk.Engine;
using Vesk.Engine.Graphics;

namespace Vesk.Desktop.Rendering;

/// <summary>
/// An orthographic look at the world. Its area is measured from the world's origin, so that a point keeps its depth
/// and its place within a pixel however the view is panned.
/// </summary>
internal readonly record struct View(Quaternion Rotation, Box2 Area)
{
    /// <summary>From the world to metres right, up and towards the viewer.</summary>
    public Matrix4x4 Axes { get; } = Matrix4x4.CreateLookTo(
        Vector3.Zero, Vector3.Transform(Vector3.UnitZ, Rotation), Vector3.Transform(Vector3.UnitY, Rotation));

    public Vector3 Forward => -new Vector3(Axes.M13, Axes.M23, Axes.M33);

    public Matrix4x4 Matrix => Axes * Projection;

    /// <summary>From metres along the <see cref="Axes"/> to the target.</summary>
    public Matrix4x4 Projection =>
        Matrix4x4.CreateTranslation(new Vector3(-Area.Center, 0))
        * Matrix4x4.CreateScale(new Vector3(new Vector2(2) / Area.Size, -1 / Camera.Reach));

    public Vector2 Flatten(Vector3 point) => Vector3.Transform(point, Axes).AsVector2();

    public Box2 Flatten(Box3 box)
    {
        var seen = box.Transformed(Axes);
        return new Box2(seen.Min.AsVector2(), seen.Max.AsVector2());
    }

    public bool Sees(Box3 box) => !Flatten(box).Intersect(Area).IsEmpty;

    /// <summary>The pixels that show <paramref name="box"/> in a picture of that size. They may lie outside it.</summary>
    public Rectangle PixelsOf(Box3 box, Size picture)
    {
        var (seen, scale) = (Flatten(box), new Vector2(picture.Width, picture.Height) / Area.Size);
        var (min, max) = ((seen.Min - Area.Min) * scale, (seen.Max - Area.Min) * scale);
        return Rectangle.FromLTRB((int)min.X - 1, (int)min.Y - 1, (int)max.X + 2, (int)max.Y + 2);
    }

    /// <summary>What <paramref name="pixels"/> show of a picture of that size.</summary>
    public View Part(Rectangle pixels, Size picture)
    {
        var pixel = Area.Size / new Vector2(picture.Width, picture.Height);
        var min = Area.Min + (new Vector2(pixels.X, pixels.Y) * pixel);
        return this with { Area = new Box2(min, min + (new Vector2(pixels.Width, pixels.Height) * pixel)) };
    }

    /// <summary>The point at <paramref name="height"/> that is seen at <paramref name="place"/>.</summary>
    public Vector3 PointAt(Vector2 place, float height) =>
        new Ray(Vector3.Transform(new Vector3(place, 0), Matrix4x4.Transpose(Axes)), Forward).AtHeight(height);
}
