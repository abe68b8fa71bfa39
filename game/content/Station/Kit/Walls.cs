using Vesk.Engine;
using Vesk.Engine.Graphics;
using Vesk.Engine.Navigation;

namespace Game.Content.Station;

/// <summary>The four sides of a rectangle of floor.</summary>
public enum Side
{
    North,
    East,
    South,
    West,
}

/// <summary>A gap in a wall; <paramref name="At"/> is its middle along X or Z, from the middle of the wall.</summary>
public readonly record struct Door(Side Side, float At = 0, float Width = 3);

/// <summary>How a wall looks: plaster over a skirting, under a coping. A wall towards the camera is only its skirting.</summary>
public sealed record WallStyle(Color Plaster, Color Skirting, Color Coping, float Height = 2.6f, float Thickness = 0.3f)
{
    public const float SkirtingHeight = 0.6f;

    public WallStyle Low => this with { Height = SkirtingHeight };
}

/// <summary>Builds walls, which visitors walk around.</summary>
public static class Walls
{
    /// <summary>Walls just inside <paramref name="area"/>: full height at the north and west, low towards the camera.</summary>
    public static void AddWalls(this SceneObject parent, Box2 area, WallStyle style, IReadOnlyList<Door> doors)
    {
        foreach (var side in Enum.GetValues<Side>())
        {
            parent.AddWall(area, side, side is Side.North or Side.West ? style : style.Low, doors);
        }
    }

    public static void AddWall(this SceneObject parent, Box2 area, Side side, WallStyle style, IReadOnlyList<Door> doors)
    {
        var runsAlongX = side is Side.North or Side.South;
        var inset = new Vector2(style.Thickness / 2);
        var line = side is Side.North or Side.West ? area.Min + inset : area.Max - inset;

        // The east and west walls stop short of the corners, so that no two surfaces flicker there.
        var half = runsAlongX ? area.Size.X / 2 : (area.Size.Y / 2) - style.Thickness;
        var from = -half;
        foreach (var door in doors.Where(door => door.Side == side).OrderBy(door => door.At).Append(new Door(side, half, 0)))
        {
            var to = door.At - (door.Width / 2);
            if (to > from)
            {
                var middle = area.Center + new Vector2((from + to) / 2);
                parent.AddStretch(runsAlongX ? (middle.X, line.Y) : (line.X, middle.Y, Facing.East), to - from, style);
            }

            from = door.At + (door.Width / 2);
        }
    }

    /// <summary>One straight piece of wall across the heading of its middle.</summary>
    public static void AddStretch(this SceneObject parent, Spot middle, float length, WallStyle style)
    {
        var mesh = Mesh.Build(m =>
        {
            m.Box(style.Skirting, (length, WallStyle.SkirtingHeight, style.Thickness));
            if (style.Height > WallStyle.SkirtingHeight)
            {
                var height = style.Height - WallStyle.SkirtingHeight;
                m.Box(style.Plaster, (length, height, style.Thickness), (0, WallStyle.SkirtingHeight, 0));
            }

            m.Box(style.Coping, (length, 0.12f, style.Thickness + 0.1f), (0, style.Height, 0));
        });
        parent.AddScenery(mesh, middle.Position, middle.Yaw).Add(new NavObstacle(Furniture.Block(length, style.Thickness)));
    }
}
