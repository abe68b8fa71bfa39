using System.Collections.Concurrent;
using Vesk.Engine.UI;

namespace Vesk.Engine.Hosting;

/// <summary>A machine without a window, on a stepped clock. It outlives its runs, so a game can quit and start again.</summary>
public sealed class HeadlessHost : IHost, IDevice, ILog, IDisposable
{
    private readonly Lazy<DirectoryInfo> _temporaryFolder = new(() => Directory.CreateTempSubdirectory("vesk-"));
    private readonly string? _dataFolder;
    private readonly ConcurrentQueue<Task> _heldWorkers = new();
    private Application? _application;

    public HeadlessHost() => Notifier = new NotificationSchedule((notification, _) => ShownNotifications.Add(notification));

    /// <summary>Raised after each frame, where a window would draw it.</summary>
    public event Action? Stepped;

    public Application App => _application ?? throw new InvalidOperationException("Start a run first.");

    /// <summary>The seconds that one frame takes.</summary>
    public float FrameTime { get; set; } = 1f / 60;

    public SteppedClock Clock { get; } = new();

    public int RandomSeed { get; set; } = 1;

    public string AssetFolder { get; init; } = Path.Combine(AppContext.BaseDirectory, "assets");

    /// <summary>A temporary folder that goes with the host, unless another is given.</summary>
    public string DataFolder
    {
        get => _dataFolder ?? _temporaryFolder.Value.FullName;
        init => _dataFolder = value;
    }

    public string ApplicationVersion => "1.0.0";

    public string Language { get; set; } = "en";

    public ITextMeasurer TextMeasurer { get; init; } = new EstimatedTextMeasurer();

    public NotificationSchedule Notifier { get; }

    public List<LocalNotification> ShownNotifications { get; } = [];

    public ConcurrentQueue<string> Warnings { get; } = new();

    public List<string> OpenedLinks { get; } = [];

    /// <summary>Whether the machine has a browser that takes the links that the game opens.</summary>
    public bool OpensLinks { get; set; } = true;

    public string? FatalError { get; private set; }

    public string? ClosingNotice { get; private set; }

    /// <summary>What the next save finds of the data folder.</summary>
    public DataFolderAccess DataFolderAccess { get; set; }

    TimeProvider IHost.Clock => Clock;

    ILog IHost.Log => this;

    IDevice IHost.Device => this;

    INotifier IHost.Notifier => Notifier;

    /// <summary>A host already running an empty scene.</summary>
    public static HeadlessHost Running()
    {
        var host = new HeadlessHost();
        host.Start(_ => { });
        return host;
    }

    /// <summary>Starts a new run. One that has not quit is dropped as if its process had been killed.</summary>
    public Application Start(params IReadOnlyList<SceneBuilder> scenes)
    {
        _application?.Dispose();
        Notifier.CancelAll();
        _application = new Application(this, scenes);
        _application.Start();
        return _application;
    }

    /// <summary>Wakes <paramref name="component"/> on an object of its own in the running scene.</summary>
    public T Spawn<T>(T component)
        where T : Component => App.Scenes.Root.AddChild(typeof(T).Name).Add(component);

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            Clock.Advance(TimeSpan.FromSeconds(FrameTime));
            Notifier.DeliverDue(Clock.Now, !App.IsPaused);
            App.Frame(FrameTime);
            Stepped?.Invoke();
        }
    }

    public void Run(float seconds) => Step((int)MathF.Round(seconds / FrameTime));

    /// <exception cref="TimeoutException">The condition did not come true in time.</exception>
    public void RunUntil(Func<bool> condition, float maxSeconds = 60)
    {
        for (var frames = (int)(maxSeconds / FrameTime); !condition(); frames--)
        {
            if (frames <= 0)
            {
                throw new TimeoutException($"Still waiting after {maxSeconds} s of game time. {FatalError}");
            }

            Step();
        }
    }

    public DataFolderAccess CheckDataFolder() => DataFolderAccess;

    public IDataFolderWrite BeginWrite(string path) => new FolderWrite(DataFolderAccess);

    public void Loaded(string path)
    {
    }

    /// <summary>Whether work started from now on waits for <see cref="ReleaseWorkers"/>, as on a disk that stopped answering.</summary>
    public bool HoldsWorkers { get; set; }

    /// <summary>Works at once on the calling thread, so that a run can be repeated exactly, unless work is held.</summary>
    public Task<T> StartWorker<T>(Func<T> work)
    {
        var task = new Task<T>(work);
        if (HoldsWorkers)
        {
            _heldWorkers.Enqueue(task);
        }
        else
        {
            task.RunSynchronously(TaskScheduler.Default);
        }

        return task;
    }

    /// <summary>Does the work that was held, on the calling thread, and holds no more.</summary>
    public void ReleaseWorkers()
    {
        HoldsWorkers = false;
        while (_heldWorkers.TryDequeue(out var task))
        {
            task.RunSynchronously(TaskScheduler.Default);
        }
    }

    public void Dispose()
    {
        _application?.Dispose();
        if (_temporaryFolder.IsValueCreated)
        {
            _temporaryFolder.Value.Delete(recursive: true);
        }
    }

    void ILog.Warning(string message) => Warnings.Enqueue(message);

    bool IDevice.OpenLink(string url)
    {
        if (OpensLinks)
        {
            OpenedLinks.Add(url);
        }

        return OpensLinks;
    }

    void IDevice.ShowFatalError(string message) => FatalError = message;

    void IDevice.ShowClosingNotice(string message) => ClosingNotice = message;

    /// <summary>A turn that only tells the access set for the test, as a headless run has no other copy beside it.</summary>
    private sealed class FolderWrite(DataFolderAccess access) : IDataFolderWrite
    {
        public DataFolderAccess Access => access;

        public void Replaced()
        {
        }

        public void Dispose()
        {
        }
    }
}
