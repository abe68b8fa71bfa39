/*
 * Advances an iterator one step per resume and turns the wait it yields into a due frame and time,
 * which the runner checks through IsDue before calling Resume.
 */
namespace Vesk.Engine;

/// <summary>Work spread over frames, written as an iterator of <see cref="Wait"/>s.</summary>
public sealed class Routine
{
    private readonly Component _owner;
    private readonly SceneObject _object;
    private readonly IEnumerator<Wait> _steps;
    private readonly int _lifetime;
    private bool _isOver;
    private bool _waitsForEndOfFrame;
    private long _dueFrame;
    private double _dueTime;

    internal Routine(Component owner, IEnumerator<Wait> steps)
    {
        (_owner, _object, _steps) = (owner, owner.Object, steps);
        // A routine begun at lifetime 2 ends when deactivation makes it 3, and reactivating the
        // object does not revive it.
        _lifetime = _object.Lifetime;
        _isOver = !_object.IsLive;
    }

    public bool IsRunning => !_isOver && _lifetime == _object.Lifetime && !_owner.IsRemoved;

    public void Stop() => _isOver = true;

    internal bool IsDue(FrameClock time, bool isEndOfFrame) =>
        _waitsForEndOfFrame == isEndOfFrame && (isEndOfFrame || (time.FrameCount >= _dueFrame && time.Now >= _dueTime));

    internal void Resume(FrameClock time)
    {
        if (!IsRunning || !_steps.MoveNext())
        {
            _isOver = true;
            return;
        }

        // The frame bound makes a zero-second wait yielded in frame 10 due in frame 11.
        var wait = _steps.Current;
        (_waitsForEndOfFrame, _dueFrame, _dueTime) = (wait.IsEndOfFrame, time.FrameCount + 1, time.Now + wait.Duration);
    }
}
