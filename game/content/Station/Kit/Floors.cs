using Vesk.Engine;
using Vesk.Engine.Graphics;

namespace Game.Content.Station;

/// <summary>Floor coverings. Each layer has its own height, so that none flickers through another.</summary>
public static class Floors
{
    /// <summary>Paving and the halls lie at 0; a room's floor lies on them.</summary>
    public const float Room = 0.02f;

    /// <summary>Rugs, mats and painted lines.</summary>
    public const float Rug = 0.05f;

    /// <summary>A chequer about the origin, with tiles as near to <paramref name="tile"/> as will fit evenly.</summary>
    public static Mesh Tiled(Vector2 size, (float X, float Z) tile, Color light, Color dark, float height = Room) =>
        Mesh.Build(m =>
    {
        var count = Vector2.Max(Vector2.One, Vector2.Round(size / new Vector2(tile.X, tile.Z)));
        var step = size / count;
        for (var row = 0; row < count.Y; row++)
        {
            for (var column = 0; column < count.X; column++)
            {
                var middle = (new Vector2(column + 0.5f, row + 0.5f) * step) - (size / 2);
                m.Floor((row + column) % 2 == 0 ? light : dark, (step.X, step.Y), (middle.X, height, middle.Y));
            }
        }
    });

    /// <summary>The outline of a rectangle reaching <paramref name="x"/> and <paramref name="z"/> from the origin.</summary>
    public static (float X, float Z)[] CutCorners(float x, float z, float cut) =>
        [(cut - x, -z), (x - cut, -z), (x, cut - z), (x, z - cut), (x - cut, z), (cut - x, z), (-x, z - cut), (-x, cut - z)];

    /// <summary>A bordered rug that visitors walk over.</summary>
    public static Furniture Carpet(Color color, Color border, float width, float depth) =>
        new(m => m.Floor(border, (width, depth), (0, Rug - 0.015f, 0)).Floor(color, (width - 0.4f, depth - 0.4f), (0, Rug, 0)))
        {
            Obstacles = [],
        };
}
