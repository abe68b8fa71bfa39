namespace Vesk.Engine;

/// <summary>A scene on its way in.</summary>
public sealed class SceneLoad
{
    /// <summary>The progress of a scene that is built and only waits to be activated.</summary>
    public const float Built = 0.9f;

    internal SceneLoad(int index, Task<SceneObject> building) => (Index, Building) = (index, building);

    public bool AllowActivation { get; set; }

    public bool IsDone { get; internal set; }

    public float Progress => IsDone ? 1 : Building.IsCompleted ? Built : 0;

    internal int Index { get; }

    internal Task<SceneObject> Building { get; }
}
