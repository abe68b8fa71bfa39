using System.Drawing;
using Vesk.Engine;
using Vesk.Engine.Graphics;

namespace Vesk.Desktop.Rendering;

/// <summary>The camera's view, moved by less than a pixel so that panning shifts the picture by whole pixels.</summary>
/// <param name="Corner">The lower left corner, in pixels from where the world's origin is seen.</param>
internal readonly record struct Viewport(Quaternion Rotation, float PixelsPerMetre, Size Size, Point Corner)
{
    public View View => Part(new Rectangle(default, Size));

    public static Viewport Of(Camera camera, Size size)
    {
        var (rotation, scale) = (camera.Transform.Rotation, size.Height / (2 * camera.Size));
        var middle = Vector2.Round(new View(rotation, default).Flatten(camera.Transform.Position) * scale);
        return new Viewport(rotation, scale, size, new Point((int)middle.X, (int)middle.Y) - (size / 2));
    }

    public bool DiffersOnlyByPan(in Viewport other) => this with { Corner = other.Corner } == other;

    public View Part(Rectangle pixels)
    {
        var min = new Vector2(Corner.X + pixels.X, Corner.Y + pixels.Y);
        var max = min + new Vector2(pixels.Width, pixels.Height);
        return new View(Rotation, new Box2(min / PixelsPerMetre, max / PixelsPerMetre));
    }
}
