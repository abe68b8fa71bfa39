using Game.Interaction.Common;
using Game.Visitors.Common;

namespace Game.Visitors.Queue;

/// <summary>A line without overtaking. The first point is its head, and only the head is served.</summary>
public sealed class VisitorQueue(params IReadOnlyList<VisitorQueuePoint> points) : VisitorHolder
{
    /// <summary>Raised when the visitor at the head is in place.</summary>
    public event Action? Reached
    {
        add => points[0].Reached += value;
        remove => points[0].Reached -= value;
    }

    public event Action<int>? VisitorCountValueChanged;

    public int VisitorCount
    {
        get;
        private set
        {
            field = value;
            VisitorCountValueChanged?.Invoke(value);
        }
    }

    public bool IsFree() => !points[^1].IsBusy;

    public int GetFreePointCount() => points.Count - VisitorCount;

    public bool TryAddVisitor(Visitor visitor) => TryJoin(visitor, static (point, visitor) => point.TryAddVisitor(visitor));

    public bool TryLoadVisitor(Visitor visitor) => TryJoin(visitor, static (point, visitor) => point.TryLoadVisitor(visitor));

    /// <summary>Lets the head go and moves everyone else up.</summary>
    public void ToFree()
    {
        var served = points[0].ToFree();
        for (int from = 1, to = 0; from < points.Count; from++)
        {
            if (points[from].ToFree() is { } waiting)
            {
                points[to++].TryAddVisitor(waiting);
            }
        }

        if (served is not null)
        {
            VisitorCount--;
            OnVisitorLeft(served);
        }
    }

    private bool TryJoin(Visitor visitor, Func<VisitorQueuePoint, Visitor, bool> offer)
    {
        if (!HandOver.TryFirst(points, visitor, offer))
        {
            return false;
        }

        VisitorCount++;
        return true;
    }
}
