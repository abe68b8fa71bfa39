using System.Collections.Concurrent;
using Vesk.Engine.Audio;
using Vesk.Engine.Hosting;
using Vesk.Engine.Input;
using Vesk.Engine.Navigation;
using Vesk.Engine.Tweens;
using Vesk.Engine.UI;

namespace Vesk.Engine;

/// <summary>One run of the game: it owns the scenes, the clocks and everything that would otherwise be static.</summary>
public sealed class Application : IDisposable
{
    [ThreadStatic]
    private static Application? _current;

    private readonly ConcurrentDictionary<Type, object> _shared = new();
    private readonly SynchronizationContext? _outerContext = SynchronizationContext.Current;

    /// <summary>Makes this the calling thread's run. No scene is built before <see cref="Start"/>.</summary>
    public Application(IHost host, params IReadOnlyList<SceneBuilder> scenes)
    {
        Host = host;
        Random = new RandomSource(host.RandomSeed);
        Assets = new Assets(host.AssetFolder);
        MainThread = new MainThread(this);
        Scenes = new SceneLoader(this, scenes);
        Navigation = new Crowd(Scenes);
        Routines = new RoutineRunner(Time);
        Interface = new UserInterface(Screen);
        _current = this;
        SynchronizationContext.SetSynchronizationContext(MainThread);
    }

    /// <summary>Raised before any component's quit callback: the last moment to change what will be saved.</summary>
    public event Action? Quitting;

    /// <summary>Raised on going to the background, before any pause callback: the game may be killed there.</summary>
    public event Action? Pausing;

    public static Application Current => _current ?? throw new InvalidOperationException("No game is running on this thread.");

    public IHost Host { get; }

    public FrameClock Time { get; } = new();

    public TimeProvider WallClock => Host.Clock;

    public ILog Log => Host.Log;

    public RandomSource Random { get; }

    public Assets Assets { get; }

    public MainThread MainThread { get; }

    public SceneLoader Scenes { get; }

    public PlayerInput Input { get; } = new();

    public Screen Screen { get; } = new();

    public UserInterface Interface { get; }

    public Tweener Tweens { get; } = new();

    public Crowd Navigation { get; }

    public ObjectPool Pool { get; } = new();

    public SoundMixer Sound { get; } = new();

    public bool IsPaused { get; private set; }

    public bool HasQuit { get; private set; }

    /// <summary>What the process exits with; anything but 0 reports a failure.</summary>
    public int ExitCode { get; set; }

    internal RoutineRunner Routines { get; }

    internal ComponentSchedule Components { get; } = new();

    /// <summary>This run's only <typeparamref name="T"/>, made on first use. It takes the place of a static field.</summary>
    public T Shared<T>()
        where T : class, new() => (T)_shared.GetOrAdd(typeof(T), static _ => new T());

    /// <summary>Builds and wakes the first scene.</summary>
    public void Start() => Scenes.LoadNow(0);

    /// <summary>Runs one frame. The host draws afterwards.</summary>
    public void Frame(float elapsedSeconds)
    {
        if (IsPaused || HasQuit)
        {
            return;
        }

        Time.Advance(elapsedSeconds);
        Input.BeginFrame();
        Interface.RouteInput(Input);
        MainThread.RunPosted();
        Scenes.ActivateLoaded();
        Components.RunFrame();
        Routines.RunFrame();
        Navigation.Step(Time.Delta);
        Tweens.Step(Time.Delta);
        Sound.Step(Time.Delta);
        Routines.RunEndOfFrame();
        Interface.FinishFrame();
    }

    /// <summary>Goes to the background or comes back. Frames do nothing in between.</summary>
    public void SetPaused(bool isPaused)
    {
        if (IsPaused == isPaused || HasQuit)
        {
            return;
        }

        IsPaused = isPaused;
        try
        {
            if (isPaused)
            {
                Pausing?.Invoke();
            }
        }
        finally
        {
            Scenes.FindAll<Component>().ForEach(component => component.NotifyPause(isPaused));
        }
    }

    public void Quit()
    {
        if (HasQuit)
        {
            return;
        }

        HasQuit = true;
        try
        {
            Quitting?.Invoke();
        }
        finally
        {
            // Kept objects come first, so whatever else fails, the save has had its turn.
            Scenes.FindAll<Component>().ForEach(component => component.NotifyQuit());
        }
    }

    /// <summary>Tells the player why the game cannot go on and ends the run without its quit callbacks.</summary>
    public void Fail(string message)
    {
        HasQuit = true;
        ExitCode = 1;
        Host.Device.ShowFatalError(message);
    }

    /// <summary>Lets go of the thread. Without <see cref="Quit"/> first, this is the process being killed.</summary>
    public void Dispose()
    {
        if (_current == this)
        {
            _current = null;
            SynchronizationContext.SetSynchronizationContext(_outerContext);
        }
    }

    /// <summary>Lets work on another thread find this run.</summary>
    internal T AsCurrent<T>(Func<T> work)
    {
        var outer = _current;
        _current = this;
        try
        {
            return work();
        }
        finally
        {
            _current = outer;
        }
    }
}
