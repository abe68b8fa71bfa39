/*
 * Calls back enabled components once a frame. Component.Refresh calls Add at each enabling;
 * RunFrame first drains the first-frame queue, including what is queued meanwhile, then calls
 * OnFrame in the order of adding. It also lends out lists for reuse.
 */
namespace Vesk.Engine;

/// <summary>The components that are owed a first-frame or a per-frame callback.</summary>
internal sealed class ComponentSchedule
{
    private readonly Queue<Component> _firstFrame = new();
    private readonly List<(Component Component, IEveryFrame Callback)> _everyFrame = [];
    private readonly Stack<List<Component>> _spareLists = new();

    public void Add(Component component, bool needsFirstFrame)
    {
        if (needsFirstFrame)
        {
            _firstFrame.Enqueue(component);
        }

        if (component is IEveryFrame callback && !component.IsScheduled)
        {
            component.IsScheduled = true;
            _everyFrame.Add((component, callback));
        }
    }

    public void RunFrame()
    {
        while (_firstFrame.TryDequeue(out var component))
        {
            component.NotifyFirstFrame();
        }

        // Components enabled during the loop wait for their first frame.
        for (int i = 0, count = _everyFrame.Count; i < count; i++)
        {
            if (_everyFrame[i] is { Component.IsRunning: true, Callback: var callback })
            {
                callback.OnFrame();
            }
        }

        // Entries leave only here, so indices hold during the loop above. Clearing IsScheduled in
        // the same pass lets a later enabling add the component again, while one switched off and
        // on within a frame keeps its single entry.
        _everyFrame.RemoveAll(static entry => !(entry.Component.IsScheduled = entry.Component.IsRunning));
    }

    public List<Component> RentList() => _spareLists.TryPop(out var list) ? list : [];

    public void Return(List<Component> list)
    {
        list.Clear();
        _spareLists.Push(list);
    }
}
