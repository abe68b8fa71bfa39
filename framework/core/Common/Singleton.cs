using Vesk.Engine;

namespace Vesk.Common;

/// <summary>A plain object whose first one in a run is the instance. Its constructor sets <see cref="Instance"/>.</summary>
public abstract class Singleton<T>
    where T : Singleton<T>
{
    public static T Instance
    {
        get => InstanceOrNull ?? throw new InvalidOperationException($"No {typeof(T).Name} has been built yet.");
        protected set => Application.Current.Shared<Registration>().Instance ??= value;
    }

    public static T? InstanceOrNull => Application.Current.Shared<Registration>().Instance;

    private sealed class Registration
    {
        public T? Instance { get; set; }
    }
}
