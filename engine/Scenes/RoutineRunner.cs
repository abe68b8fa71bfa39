/*
 * Runs a routine's first step inside Start, then resumes due ones in separate frame and
 * end-of-frame passes, dropping ended ones only after the latter.
 */
namespace Vesk.Engine;

/// <summary>Resumes routines in the order they were started.</summary>
internal sealed class RoutineRunner(FrameClock time)
{
    private readonly List<Routine> _routines = [];

    public Routine Start(Component owner, IEnumerable<Wait> steps)
    {
        var routine = new Routine(owner, steps.GetEnumerator());
        routine.Resume(time);
        _routines.Add(routine);
        return routine;
    }

    public void RunFrame() => Resume(isEndOfFrame: false);

    public void RunEndOfFrame()
    {
        Resume(isEndOfFrame: true);
        _routines.RemoveAll(static routine => !routine.IsRunning);
    }

    private void Resume(bool isEndOfFrame)
    {
        // The count is taken up front, so a routine started by a resumed step waits for a later
        // pass.
        for (int i = 0, count = _routines.Count; i < count; i++)
        {
            if (_routines[i].IsDue(time, isEndOfFrame))
            {
                _routines[i].Resume(time);
            }
        }
    }
}
