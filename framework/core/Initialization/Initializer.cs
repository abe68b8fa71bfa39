/*
 * Runs the first stage within the Init call, then starts a routine that works through the second
 * stage over several frames and finally raises Initialized. Teardown uses its own list, either at
 * once or spread over frames by the same helper. Null entries are skipped throughout.
 */
using Vesk.Engine;

namespace Vesk.Initialization;

/// <summary>Sets a scene's components up in a fixed order, then tells the whole game that the scene is ready.</summary>
public sealed class Initializer(
    IReadOnlyList<IInitiation?> initializationComponents,
    IReadOnlyList<IThreadInitiation?> threadInitializationComponents,
    IReadOnlyList<IDestroyable?>? destroyableComponents = null) : Component
{
    /// <summary>The wall-clock work after which a frame is let through.</summary>
    private static readonly TimeSpan MaxDelay = TimeSpan.FromMilliseconds(100);

    /// <summary>Raised one frame after the second stage's last component.</summary>
    public static event Action? Initialized
    {
        add => App.Shared<Listeners>().Initialized += value;
        remove => App.Shared<Listeners>().Initialized -= value;
    }

    public void Init()
    {
        foreach (var component in initializationComponents)
        {
            component?.Init();
        }

        StartRoutine(InitOverFrames());
    }

    public void Destroy()
    {
        foreach (var component in destroyableComponents ?? [])
        {
            component?.Destroy();
        }
    }

    /// <summary>
    /// Destroy and DestroyAsync walk the same list and neither empties it, so calling both tears
    /// each component down twice.
    /// </summary>
    public Routine DestroyAsync() =>
        StartRoutine(SpreadOverFrames(destroyableComponents ?? [], component => component.Destroy()));

    private static IEnumerable<Wait> SpreadOverFrames<T>(IEnumerable<T?> components, Action<T> work)
        where T : class
    {
        var time = App.WallClock.GetTimestamp();
        yield return Wait.NextFrame;
        foreach (var component in components.OfType<T>())
        {
            // Checked only between components, so one long component is never cut short. With
            // components of 60 ms each, two run, and the third finds about 120 ms spent and waits
            // a frame.
            if (App.WallClock.GetElapsedTime(time) > MaxDelay)
            {
                time = App.WallClock.GetTimestamp();
                yield return Wait.NextFrame;
            }

            work(component);
        }

        yield return Wait.NextFrame;
    }

    private IEnumerable<Wait> InitOverFrames()
    {
        foreach (var wait in SpreadOverFrames(threadInitializationComponents, component => component.Init()))
        {
            yield return wait;
        }

        // Reached only after the helper's last wait, which puts a frame between the final
        // component and the listeners.
        App.Shared<Listeners>().Initialized?.Invoke();
    }

    private sealed class Listeners
    {
        public Action? Initialized { get; set; }
    }
}
