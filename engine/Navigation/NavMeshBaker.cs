/*
 * Builds a NavMesh from the floors and obstacles of a scene in plan view, one height level at a
 * time. For each level the floors are merged, shrunk by the walker's radius, cut by the grown
 * obstacles and split into triangles. Triangles that share an edge are then linked, across all
 * levels in one pass, before the mesh is made.
 */
using NetTopologySuite.Geometries;
using NetTopologySuite.Operation.Buffer;
using NetTopologySuite.Operation.OverlayNG;
using NetTopologySuite.Simplify;
using NetTopologySuite.Triangulate.Polygon;

namespace Vesk.Engine.Navigation;

/// <summary>Turns floors and obstacles into the triangles on which a walker's centre may stand.</summary>
public static class NavMeshBaker
{
    /// <summary>
    /// In metres: floors grow by this before merging, so gaps of up to about a centimetre close.
    /// </summary>
    private const double Weld = 0.005;

    /// <summary>
    /// Mitred joins keep right angles square, as their ratio of 1.41 is below the limit of 2, and
    /// add no arcs that would multiply the triangles.
    /// </summary>
    private static readonly BufferParameters SharpCorners = new() { JoinStyle = JoinStyle.Mitre, MitreLimit = 2 };

    /// <summary>Bakes every floor and obstacle below <paramref name="root"/>, keeping a walker's radius from all edges.</summary>
    public static NavMesh Bake(SceneObject root, float walkerRadius = 0.3f)
    {
        var blocked = Merge(root.FindAll<NavObstacle>(includeInactive: true), walkerRadius);
        // Heights are grouped to the centimetre, so floors at 0.996 and 1.004 share level 1.
        // Obstacles have no level and cut every one.
        var levels = root.FindAll<NavFloor>(includeInactive: true).GroupBy(floor => MathF.Round(floor.Transform.Position.Y, 2));
        var triangles = levels
            .SelectMany(level => Triangulate(Walkable(level, blocked, walkerRadius), level.Key))
            .ToArray();
        if (triangles.Length == 0)
        {
            throw new InvalidOperationException($"{root} has no floor to walk on.");
        }

        LinkNeighbours(triangles);
        return new NavMesh(triangles);
    }

    private static Geometry Walkable(IEnumerable<NavFloor> floors, Geometry blocked, float walkerRadius)
    {
        // Takes back the weld and the radius in one step: a radius of 0.3 shrinks the merged
        // floors by 0.305.
        var ground = Merge(floors, Weld).Buffer(-Weld - walkerRadius, SharpCorners);
        var walkable = OverlayNG.Overlay(
            ground, blocked, NetTopologySuite.Operation.Overlay.SpatialFunction.Difference, new PrecisionModel(1000));
        return TopologyPreservingSimplifier.Simplify(walkable, Weld);
    }

    private static Geometry Merge(IEnumerable<NavShape> shapes, double margin)
    {
        Geometry[] grown = [.. shapes.Select(shape => ToPolygon(shape.Outline).Buffer(margin, SharpCorners))];
        // Without obstacles the empty polygon leaves the ground uncut in the later difference.
        return grown.Length == 0 ? Polygon.Empty : OverlayNGRobust.Union(grown);
    }

    /// <summary>
    /// A LinearRing must end where it starts, so the first corner is repeated.
    /// </summary>
    private static Polygon ToPolygon(Vector2[] outline) =>
        new(new LinearRing([.. outline.Append(outline[0]).Select(corner => new Coordinate(corner.X, corner.Y))]));

    private static IEnumerable<NavTriangle> Triangulate(Geometry area, float height)
    {
        var pieces = ConstrainedDelaunayTriangulator.Triangulate(area);
        for (var i = 0; i < pieces.NumGeometries; i++)
        {
            // The ring holds four coordinates, the last repeating the first, so three are enough.
            var corners = Array.ConvertAll(pieces.GetGeometryN(i).Coordinates, at => new Vector2((float)at.X, (float)at.Y));
            yield return new NavTriangle(corners[0], corners[1], corners[2], height);
        }
    }

    private static void LinkNeighbours(NavTriangle[] triangles)
    {
        // Neighbours run along their shared edge in opposite directions, so each edge is looked up
        // reversed, and whichever triangle comes second links both. Corners must match exactly,
        // and height in the key keeps levels apart.
        var owners = new Dictionary<(Vector2 From, Vector2 To, float Height), (NavTriangle Triangle, int Edge)>();
        foreach (var triangle in triangles)
        {
            for (var edge = 0; edge < 3; edge++)
            {
                var (from, to) = triangle.Edge(edge);
                owners[(from, to, triangle.Height)] = (triangle, edge);
                if (owners.TryGetValue((to, from, triangle.Height), out var other))
                {
                    triangle.Neighbours[edge] = other.Triangle;
                    other.Triangle.Neighbours[other.Edge] = triangle;
                }
            }
        }
    }
}
