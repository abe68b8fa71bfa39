namespace Vesk.Engine.Graphics;

/// <summary>Everything in the run that can be seen or hit right now. A host draws from here.</summary>
public sealed class Stage
{
    public static Stage Current => Application.Current.Shared<Stage>();

    /// <summary>The camera that was enabled last.</summary>
    public Camera? Camera => Cameras.Count > 0 ? Cameras[^1] : null;

    public HashSet<MeshRenderer> Scenery { get; } = [];

    /// <summary>Changes whenever a piece of <see cref="Scenery"/> comes, goes or gets another look.</summary>
    public int SceneryVersion { get; internal set; }

    public HashSet<MeshRenderer> Movers { get; } = [];

    public HashSet<ParticleSystem> Particles { get; } = [];

    public HashSet<SpriteRenderer> Sprites { get; } = [];

    internal List<Camera> Cameras { get; } = [];

    internal List<BoxCollider> Colliders { get; } = [];
}
