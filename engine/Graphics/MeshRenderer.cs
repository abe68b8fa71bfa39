namespace Vesk.Engine.Graphics;

/// <summary>Shows a mesh at its object. Those that share a mesh are drawn together.</summary>
public class MeshRenderer(Mesh mesh) : Component
{
    public Mesh Mesh
    {
        get;
        set => Change(ref field, value);
    } = mesh;

    /// <summary>Multiplies the mesh's own colours.</summary>
    public Color Tint
    {
        get;
        set => Change(ref field, value);
    } = Color.White;

    /// <summary>
    /// Marks scenery, which is merged with its neighbours and costs next to nothing. It may be switched, and may pulse or
    /// turn on the spot, but its shadow follows only once it has come to rest.
    /// </summary>
    public bool IsStatic
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>The shadow of a mesh that is not static; it falls on the level of the object's origin.</summary>
    public MoverShadow Shadow { get; init; } = MoverShadow.Outline;

    /// <summary>A plainer mesh for when a mover is only a few pixels tall.</summary>
    public Mesh? DistantMesh { get; init; }

    private HashSet<MeshRenderer> Group => IsStatic ? Stage.Current.Scenery : Stage.Current.Movers;

    /// <summary>Asked only when the mesh is drawn, so a figure that nobody sees costs nothing.</summary>
    public virtual Pose PoseAt(double time) => default;

    protected override void OnEnabled() => SetShown(true);

    protected override void OnDisabled() => SetShown(false);

    private void SetShown(bool isShown)
    {
        if ((isShown ? Group.Add(this) : Group.Remove(this)) && IsStatic)
        {
            Stage.Current.SceneryVersion++;
        }
    }

    private void Change<T>(ref T setting, T value)
    {
        if (!IsRunning || EqualityComparer<T>.Default.Equals(setting, value))
        {
            setting = value;
            return;
        }

        SetShown(false);
        setting = value;
        SetShown(true);
    }
}

/// <summary>How a figure holds its <see cref="Joint"/>s.</summary>
/// <param name="Stride">From -1 to 1 through a step.</param>
/// <param name="Sitting">0 when standing, 1 when seated.</param>
/// <param name="Lift">Metres by which the whole figure is raised.</param>
public readonly record struct Pose(float Stride, float Sitting, float Lift);

/// <summary>The kinds of shadow that something on the move can have.</summary>
public enum MoverShadow
{
    None,

    /// <summary>A soft spot, cheap enough for a crowd.</summary>
    Spot,

    /// <summary>The mesh's own shape, at the cost of drawing it twice.</summary>
    Outline,
}
