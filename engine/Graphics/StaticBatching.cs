namespace Vesk.Engine.Graphics;

/// <summary>Makes scenery: meshes that stay in place and are drawn in a few large batches.</summary>
public static class StaticBatching
{
    /// <summary>Turns the meshes of <paramref name="objects"/> into scenery. Each can still be switched on its own.</summary>
    public static void Combine(IEnumerable<SceneObject> objects)
    {
        foreach (var renderer in objects.SelectMany(sceneObject => sceneObject.Components).OfType<MeshRenderer>())
        {
            renderer.IsStatic = true;
        }
    }

    /// <summary>Adds a child that shows <paramref name="mesh"/> as scenery.</summary>
    public static SceneObject AddScenery(this SceneObject parent, Mesh mesh, Xyz at = default, float yaw = 0)
    {
        var piece = new SceneObject("Scenery", new MeshRenderer(mesh) { IsStatic = true });
        (piece.Transform.LocalPosition, piece.Transform.LocalRotation) = (at, Transform.Yaw(yaw));
        return parent.AddChild(piece);
    }
}
