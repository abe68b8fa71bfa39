using System.Collections.Concurrent;
using System.Diagnostics;

namespace Vesk.Engine;

/// <summary>Brings posted work, delays and the results of background work into the frame loop.</summary>
public sealed class MainThread(Application application) : SynchronizationContext
{
    private readonly ConcurrentQueue<Action> _posted = new();
    private readonly List<Pending> _pending = [];

    /// <summary>Runs <paramref name="work"/> in the next frame. Any thread may call this.</summary>
    public void Post(Action work) => _posted.Enqueue(work);

    public override void Post(SendOrPostCallback d, object? state) => Post(() => d(state));

    public override SynchronizationContext CreateCopy() => this;

    /// <summary>Completes after <paramref name="seconds"/> of game time.</summary>
    public Task Delay(float seconds)
    {
        var completion = new TaskCompletionSource();
        _pending.Add(new Pending(null, application.Time.Now + seconds, completion.SetResult));
        return completion.Task;
    }

    /// <summary>Does slow work beside the frame loop; the task completes on the main thread in a later frame.</summary>
    public Task<T> InBackground<T>(Func<T> work)
    {
        var completion = new TaskCompletionSource<T>();
        var worker = application.Host.StartWorker(() => application.AsCurrent(work));
        _pending.Add(new Pending(worker, 0, () => completion.SetFromTask(worker)));
        return completion.Task;
    }

    public Task InBackground(Action work) => InBackground(() =>
    {
        work();
        return true;
    });

    /// <summary>
    /// How long <see cref="FinishBackgroundWork"/> waits in all: long enough for any save, short enough that a disk that
    /// stopped answering does not keep the game from ending.
    /// </summary>
    public TimeSpan Patience { get; set; } = TimeSpan.FromSeconds(3);

    /// <summary>
    /// Waits for background work, for <see cref="Patience"/> at most, and runs the continuations of what ended, for when no
    /// further frame will come. Work that outlasts one such wait is not waited for again, but is finished once it ends.
    /// </summary>
    /// <returns>Whether no background work is left running.</returns>
    public bool FinishBackgroundWork()
    {
        var waited = Stopwatch.StartNew();
        var running = new List<Pending>();

        // Found afresh each time, as a continuation may start more work.
        while (_pending.Find(pending => pending.Worker is not null && !running.Contains(pending)) is { Worker: { } worker } next)
        {
            var left = next.IsLeftBehind ? TimeSpan.Zero : Patience - waited.Elapsed;
            if (worker.IsCompleted || Task.WaitAny([worker], left > TimeSpan.Zero ? left : TimeSpan.Zero) >= 0)
            {
                _pending.Remove(next);
                next.Complete();
            }
            else
            {
                next.IsLeftBehind = true;
                running.Add(next);
            }
        }

        return running.Count == 0;
    }

    internal void RunPosted()
    {
        for (var left = _posted.Count; left > 0 && _posted.TryDequeue(out var work); left--)
        {
            work();
        }

        if (!AnyDue())
        {
            return;
        }

        foreach (var pending in _pending.FindAll(IsDue))
        {
            if (_pending.Remove(pending))
            {
                pending.Complete();
            }
        }
    }

    // A loop rather than Exists, which would allocate a delegate every frame.
    private bool AnyDue()
    {
        foreach (var pending in _pending)
        {
            if (IsDue(pending))
            {
                return true;
            }
        }

        return false;
    }

    private bool IsDue(Pending pending) => pending.Worker?.IsCompleted ?? application.Time.Now >= pending.DueTime;

    private sealed record Pending(Task? Worker, double DueTime, Action Complete)
    {
        public bool IsLeftBehind { get; set; }
    }
}
