using Vesk.Engine;

namespace Vesk.Common;

/// <summary>A component of which a run has one. A second one destroys its own object.</summary>
public abstract class SingletonBehaviour<T> : Component
    where T : SingletonBehaviour<T>
{
    public static T Instance
    {
        get => InstanceOrNull ?? throw new InvalidOperationException($"There is no {typeof(T).Name} in the scene.");
        protected set => App.Shared<Registration>().Instance ??= value;
    }

    /// <summary>The registered component, or else an active one that has yet to wake.</summary>
    public static T? InstanceOrNull => Registered ?? (App.Shared<Registration>().Instance = App.Scenes.Find<T>());

    private static T? Registered =>
        App.Shared<Registration>().Instance is { IsRemoved: false, Object.IsDestroyed: false } instance ? instance : null;

    protected sealed override void OnCreated()
    {
        if (Registered is { } other && other != this)
        {
            Object.Destroy();
            return;
        }

        App.Shared<Registration>().Instance = (T)this;
        OnAwake();
    }

    /// <summary>Start-up work, which only the one instance does.</summary>
    protected virtual void OnAwake() { }

    private sealed class Registration
    {
        public T? Instance { get; set; }
    }
}
