using System.Runtime.InteropServices;

namespace Vesk.Engine.Graphics;

/// <summary>A corner of a mesh, laid out as the graphics card reads it.</summary>
/// <param name="Rgba">One byte a channel, red lowest.</param>
[StructLayout(LayoutKind.Sequential)]
public readonly record struct Vertex(Vector3 Position, Vector3 Normal, uint Rgba, Joint Joint)
{
    public static uint Pack(Color color) => Byte(color.R) | (Byte(color.G) << 8) | (Byte(color.B) << 16) | (Byte(color.A) << 24);

    public Vertex Tinted(Color tint) =>
        this with { Rgba = Pack(new Color(Channel(0), Channel(1), Channel(2), Channel(3)) * tint) };

    private static uint Byte(float channel) => (uint)MathF.Round(Math.Clamp(channel, 0, 1) * 255);

    private float Channel(int index) => (byte)(Rgba >> (8 * index)) / 255f;
}

/// <summary>A hinge across a figure at some height, and the radians that a full stride and sitting turn it forwards.</summary>
[StructLayout(LayoutKind.Sequential)]
public readonly record struct Joint(float Height, float Stride, float Sitting);
