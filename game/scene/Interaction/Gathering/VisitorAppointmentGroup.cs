/*
 * Add takes an appointment from the shared reserve, starts its walk and lists it. A walk that ends
 * by itself comes back through Completed and is announced by VisitorLeft, while TryGetVisitor ends
 * the newest walk and hands its visitor over without that event. Both ways go through Retire,
 * which returns the appointment to the reserve.
 */
using System.Diagnostics.CodeAnalysis;
using Game.Delegates;
using Game.Visitors.Common;
using Vesk.Engine;

namespace Game.Interaction.Gathering;

/// <summary>The walks under way to one gathering place, in the order they began.</summary>
public sealed class VisitorAppointmentGroup
{
    private readonly List<VisitorAppointment> _visitorAppointments = [];

    /// <summary>Raised with the count already lowered.</summary>
    public event VisitorLeft? VisitorLeft;

    public int VisitorCount => _visitorAppointments.Count;

    public void Add(Visitor visitor, Transform point)
    {
        var appointment = Reserve<VisitorAppointment>.Take();
        appointment.Set(visitor, point);
        appointment.Completed += AppointmentOnCompleted;
        _visitorAppointments.Add(appointment);
    }

    public VisitorAppointment GetByIndex(int index) => _visitorAppointments[index];

    /// <summary>Stops and hands out the visitor added last.</summary>
    public bool TryGetVisitor([NotNullWhen(true)] out Visitor? visitor)
    {
        visitor = null;
        if (_visitorAppointments is [.., var last])
        {
            // Must precede ToFree, whose Completed event would otherwise retire the appointment
            // here and raise VisitorLeft for a visitor being handed out.
            last.Completed -= AppointmentOnCompleted;
            last.ToFree();
            visitor = Retire(last);
        }

        return visitor is not null;
    }

    /// <summary>
    /// Walking the sequence empties the group from the end: after adding A, B and C it yields C, B,
    /// A. Breaking off early leaves the rest walking.
    /// </summary>
    public IEnumerable<Visitor> GetVisitors()
    {
        while (TryGetVisitor(out var visitor))
        {
            yield return visitor;
        }
    }

    private void AppointmentOnCompleted(VisitorAppointment appointment)
    {
        appointment.Completed -= AppointmentOnCompleted;
        if (Retire(appointment) is { } visitor)
        {
            VisitorLeft?.Invoke(visitor);
        }
    }

    private Visitor? Retire(VisitorAppointment appointment)
    {
        // Read before it is cleared, and cleared before the appointment goes back for reuse.
        var visitor = appointment.Visitor;
        appointment.Visitor = null;
        _visitorAppointments.Remove(appointment);
        Reserve<VisitorAppointment>.Return(appointment);
        return visitor;
    }
}
