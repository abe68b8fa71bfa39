using Vesk.Engine;

namespace Game.Core.World;

/// <summary>The single instance of a type that already has another base class.</summary>
internal sealed class FirstOfRun<T>
    where T : class
{
    private T? _instance;

    public static T Instance =>
        Application.Current.Shared<FirstOfRun<T>>()._instance
        ?? throw new InvalidOperationException($"No {typeof(T).Name} has been built yet.");

    public static void Register(T instance) => Application.Current.Shared<FirstOfRun<T>>()._instance ??= instance;
}
