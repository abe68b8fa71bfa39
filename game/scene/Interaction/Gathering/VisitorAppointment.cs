/*
 * Set starts the walk, and either the visitor's stop or ToFree ends it through Complete, which
 * raises Completed with Visitor still set.
 */
using Game.Visitors.Common;
using Vesk.Engine;

namespace Game.Interaction.Gathering;

/// <summary>One visitor's walk to a gathering place, which may be ended before it arrives.</summary>
public sealed class VisitorAppointment
{
    public event Action<VisitorAppointment>? Completed;

    public Visitor? Visitor { get; internal set; }

    public void Set(Visitor visitor, Transform targetPoint)
    {
        Visitor = visitor;
        visitor.Movement.Move(targetPoint.Position);
        visitor.Movement.Stopped += Complete;
    }

    public void ToFree()
    {
        if (Visitor is not null)
        {
            Complete(Visitor);
        }
    }

    private void Complete(Visitor visitor)
    {
        // Unsubscribing comes before Stop, so a Stopped event raised by that call cannot complete
        // the walk twice.
        visitor.Movement.Stopped -= Complete;
        visitor.Movement.Stop();
        Completed?.Invoke(this);
    }
}
