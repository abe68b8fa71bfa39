using Game.Visitors.Common;
using Vesk.Common;
using Vesk.Engine;

namespace Game.Visitors.Queue;

/// <summary>A standing spot in a queue.</summary>
public class VisitorQueuePoint : Component, IBusy
{
    private readonly Approach _approach;
    private bool _isBusy;

    public VisitorQueuePoint() => _approach = new Approach(_ => OnReached());

    public event Action<bool>? BusyChanged;

    /// <summary>Raised when the visitor is in place.</summary>
    public event Action? Reached;

    public bool IsBusy => _isBusy;

    public Visitor? Visitor
    {
        get;
        private set
        {
            field = value;
            Flag.Set(ref _isBusy, value is not null, BusyChanged);
        }
    }

    /// <summary>Where a visitor walks to, and where a restored one is put.</summary>
    protected virtual Transform Entry => Transform;

    public bool TryAddVisitor(Visitor visitor)
    {
        if (IsBusy)
        {
            return false;
        }

        Visitor = visitor;
        Bring(visitor);
        return true;
    }

    /// <summary>The visitor still arrives and turns, so that its service starts like any other.</summary>
    public bool TryLoadVisitor(Visitor visitor)
    {
        if (IsBusy)
        {
            return false;
        }

        visitor.Movement.SetPosition(Entry, isAgentEnable: true);
        return TryAddVisitor(visitor);
    }

    /// <summary>Gives up the visitor, if there is one.</summary>
    public Visitor? ToFree()
    {
        var visitor = Visitor;
        if (visitor is not null)
        {
            Release(visitor);
            Visitor = null;
        }

        return visitor;
    }

    protected virtual void Bring(Visitor visitor) => _approach.Start(visitor, Transform.Position, Transform.Rotation);

    protected virtual void Release(Visitor visitor) => _approach.Cancel();

    protected void OnReached() => Reached?.Invoke();
}
