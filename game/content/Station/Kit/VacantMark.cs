using Vesk.Engine;
using Vesk.Engine.Graphics;

namespace Game.Content.Station;

/// <summary>Takes the floor marks of an item away while its own object shows the item.</summary>
internal sealed class VacantMark(SceneObject marks) : Component
{
    /// <summary>A pad with a plus on it, where furniture with these bounds will stand.</summary>
    public static Mesh Paint(Box3 bounds, Color floor) => Mesh.Build(m =>
    {
        var (x, z) = (Math.Max(bounds.Size.X / 2, 0.5f), Math.Max(bounds.Size.Z / 2, 0.5f));
        m.At((bounds.Center.X, Floors.Rug + 0.01f, bounds.Center.Z))
            .Polygon(Color.Lerp(floor, floor * floor, 0.7f), Floors.CutCorners(x, z, cut: 0.22f))
            .Floor(floor.Lighter(0.6f), (0.62f, 0.16f), (0, 0.01f, 0))
            .Floor(floor.Lighter(0.6f), (0.16f, 0.62f), (0, 0.01f, 0));
    });

    protected override void OnEnabled() => marks.SetActive(false);

    protected override void OnDisabled() => marks.SetActive(true);
}
