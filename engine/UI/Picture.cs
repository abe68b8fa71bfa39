using Vesk.Engine.Graphics;

namespace Vesk.Engine.UI;

/// <summary>Names what an image shows. The host makes the pixels, at the size that they are needed.</summary>
public abstract record Picture;

/// <summary>A drawing among the assets; <paramref name="Path"/> is written without its extension.</summary>
public sealed record SvgPicture(string Path) : Picture
{
    public string File => Path + ".svg";
}

/// <summary>A photograph of a 3D model, turned by <paramref name="Yaw"/> degrees from the usual view.</summary>
public sealed record ModelPicture(Mesh Mesh, float Yaw = 0) : Picture;
