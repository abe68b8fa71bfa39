namespace Vesk.Engine;

/// <summary>A piece of behaviour on a scene object. Its constructor has no side effects: work begins in the callbacks.</summary>
public abstract class Component
{
    private SceneObject? _object;
    private List<Action>? _untilDisabled;
    private bool _isCreated;
    private bool _hadFirstFrame;

    public SceneObject Object => _object ?? throw new InvalidOperationException($"{GetType().Name} is on no scene object.");

    public Transform Transform => Object.Transform;

    /// <summary>The component's own switch; see <see cref="IsRunning"/>.</summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            Refresh();
        }
    } = true;

    /// <summary>True from the enabled callback to the disabled one.</summary>
    public bool IsRunning { get; private set; }

    public bool IsRemoved { get; private set; }

    internal bool IsScheduled { get; set; }

    protected static Application App => Application.Current;

    private bool IsOnLiveObject => _object is { IsLive: true } && !IsRemoved;

    /// <summary>Runs <paramref name="steps"/> up to its first wait. It stops when the object stops being live.</summary>
    public Routine StartRoutine(IEnumerable<Wait> steps) => App.Routines.Start(this, steps);

    /// <summary>Disables the component and takes it off its object for good.</summary>
    public void Remove()
    {
        if (IsRemoved)
        {
            return;
        }

        IsRemoved = true;
        Refresh();
        if (_isCreated)
        {
            OnRemoved();
        }

        _object?.Detach(this);
    }

    internal void AttachTo(SceneObject owner) =>
        _object = _object is null ? owner : throw new InvalidOperationException($"{GetType().Name} is already on {_object}.");

    /// <summary>Runs whichever callbacks are owed. Any of them may switch the object again, hence the second look.</summary>
    internal void Refresh()
    {
        if (IsOnLiveObject && !_isCreated)
        {
            _isCreated = true;
            OnCreated();
        }

        if (IsRunning == (IsOnLiveObject && Enabled))
        {
            return;
        }

        IsRunning = !IsRunning;
        if (IsRunning)
        {
            App.Components.Add(this, needsFirstFrame: !_hadFirstFrame);
            OnEnabled();
        }
        else
        {
            _untilDisabled?.ForEach(release => release());
            _untilDisabled?.Clear();
            OnDisabled();
        }
    }

    internal void NotifyFirstFrame()
    {
        if (IsRunning && !_hadFirstFrame)
        {
            _hadFirstFrame = true;
            OnFirstFrame();
        }
    }

    internal void NotifyAttached() => OnAttached();

    internal void NotifyPause(bool isPaused) => OnPause(isPaused);

    internal void NotifyQuit() => OnQuit();

    internal void NotifyChildrenChanged() => OnChildrenChanged();

    /// <summary>Paints <paramref name="source"/> now and on every change until the component is disabled.</summary>
    protected void Follow<T>(IWatchable<T>? source, Action<T> paint)
    {
        if (source is not null)
        {
            // In this order, a first paint that disables the component also ends the subscription.
            Listen(source, paint);
            paint(source.Value);
        }
    }

    /// <summary>Hears the changes of <paramref name="source"/> until the component is disabled.</summary>
    protected void Listen<T>(IWatchable<T> source, Action<T> handler)
    {
        source.ValueChanged += handler;
        UntilDisabled(() => source.ValueChanged -= handler);
    }

    /// <summary>Runs <paramref name="arrange"/> now and after every resize of the screen, until the component is disabled.</summary>
    protected void ArrangeOnResize(Action arrange)
    {
        arrange();
        App.Screen.Resized += arrange;
        UntilDisabled(() => App.Screen.Resized -= arrange);
    }

    /// <summary>Runs the disabled and enabled callbacks again, for a running component that was given other sources.</summary>
    protected void FollowAfresh()
    {
        if (IsRunning)
        {
            Enabled = false;
            Enabled = true;
        }
    }

    /// <summary>Runs <paramref name="release"/> once, when the component is next disabled.</summary>
    protected void UntilDisabled(Action release) => (_untilDisabled ??= []).Add(release);

    /// <summary>Once, on being put on an object. The scene may still be being built: touch nothing outside it.</summary>
    protected virtual void OnAttached() { }

    /// <summary>Once, when the object is first live.</summary>
    protected virtual void OnCreated() { }

    protected virtual void OnEnabled() { }

    /// <summary>Once, in the first frame after being enabled, before any per-frame callback.</summary>
    protected virtual void OnFirstFrame() { }

    protected virtual void OnDisabled() { }

    /// <summary>Once, and only if the component was created.</summary>
    protected virtual void OnRemoved() { }

    protected virtual void OnPause(bool isPaused) { }

    protected virtual void OnQuit() { }

    /// <summary>A direct child came, went, moved or was switched. This is also called while the scene is being built.</summary>
    protected virtual void OnChildrenChanged() { }
}
