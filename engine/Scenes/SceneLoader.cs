namespace Vesk.Engine;

/// <summary>Fills the root of a scene that is not yet awake. It may be called on a worker thread.</summary>
public delegate void SceneBuilder(SceneObject root);

/// <summary>Holds the running scene and the objects kept alive beside it, and switches between scenes.</summary>
public sealed class SceneLoader
{
    private readonly Application _application;
    private readonly IReadOnlyList<SceneBuilder> _builders;
    private readonly List<SceneObject> _toKeep = [];
    private SceneLoad? _loading;

    internal SceneLoader(Application application, IReadOnlyList<SceneBuilder> builders)
    {
        _application = application;
        _builders = builders;
    }

    public SceneObject Root { get; private set; } = new("No scene");

    /// <summary>The parent of the objects that came along from earlier scenes.</summary>
    public SceneObject Kept { get; } = new("Kept alive");

    public int CurrentIndex { get; private set; } = -1;

    /// <summary>Builds a scene beside the frame loop. It replaces the running one once it is built and allowed to.</summary>
    public SceneLoad Load(int index, bool allowActivation = true) =>
        _loading = new SceneLoad(index, _application.MainThread.InBackground(() => Build(index)))
        {
            AllowActivation = allowActivation,
        };

    /// <summary>Lets <paramref name="sceneObject"/> and its children outlive their scene.</summary>
    public void KeepAlive(SceneObject sceneObject) => _toKeep.Add(sceneObject);

    /// <summary>The first <typeparamref name="T"/> on a live object.</summary>
    public T? Find<T>()
        where T : class => Kept.Find<T>() ?? Root.Find<T>();

    public List<T> FindAll<T>(bool includeInactive = false)
        where T : class => [.. Kept.FindAll<T>(includeInactive), .. Root.FindAll<T>(includeInactive)];

    internal void LoadNow(int index) => Activate(index, Build(index));

    internal void ActivateLoaded()
    {
        if (_loading is { Building.IsCompleted: true } load && (load.AllowActivation || load.Building.IsFaulted))
        {
            _loading = null;
            Activate(load.Index, load.Building.GetAwaiter().GetResult());
            load.IsDone = true;
        }
    }

    private SceneObject Build(int index)
    {
        var root = new SceneObject($"Scene {index}");
        _builders[index](root);
        return root;
    }

    private void Activate(int index, SceneObject root)
    {
        Kept.WakeAsRoot();
        foreach (var kept in _toKeep.Where(kept => !kept.IsDestroyed))
        {
            kept.SetParent(Kept);
        }

        _toKeep.Clear();
        Root.Destroy();
        (Root, CurrentIndex) = (root, index);
        root.WakeAsRoot();
    }
}
