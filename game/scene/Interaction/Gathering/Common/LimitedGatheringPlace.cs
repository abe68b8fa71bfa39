/*
 * Gives each visitor an appointment at the target point, then asks the subclass's IsInside on each
 * timer tick who has arrived. An arrival's appointment is freed, and the group's VisitorLeft leads
 * to Release, which announces the departure first and the changed count second. TryGetVisitor and
 * GetVisitors let a caller take visitors before they arrive.
 */
using System.Diagnostics.CodeAnalysis;
using Game.Visitors.Common;
using Vesk.Engine;
using Vesk.Time.Timer;

namespace Game.Interaction.Gathering.Common;

/// <summary>Sends visitors towards one point, its own unless another is given, and releases them once they are near.</summary>
public abstract class LimitedGatheringPlace(Transform? targetPoint) : GatheringPlace
{
    private readonly VisitorAppointmentGroup _visitorAppointmentGroup = new();
    private TimerTicker? _timerTicker;

    public override int VisitorCount => _visitorAppointmentGroup.VisitorCount;

    protected Transform TargetPoint => targetPoint ?? Transform;

    public override bool TryAddVisitor(Visitor visitor)
    {
        _visitorAppointmentGroup.Add(visitor, TargetPoint);
        OnVisitorCountValueChanged();
        return true;
    }

    public override bool TryGetVisitor([NotNullWhen(true)] out Visitor? visitor)
    {
        if (!_visitorAppointmentGroup.TryGetVisitor(out visitor))
        {
            return false;
        }

        OnVisitorCountValueChanged();
        return true;
    }

    public override IEnumerable<Visitor> GetVisitors()
    {
        // An empty place ends here and so announces no count change.
        if (VisitorCount == 0)
        {
            yield break;
        }

        foreach (var visitor in _visitorAppointmentGroup.GetVisitors())
        {
            yield return visitor;
        }

        // Runs only when the caller walks the sequence to its end, as Carriage.ClearLoadPlaces
        // does, and announces the change once for the whole batch.
        OnVisitorCountValueChanged();
    }

    protected abstract bool IsInside(Visitor visitor);

    protected override void OnCreated()
    {
        _timerTicker = TimerTicker.Instance;
        _timerTicker.Tick += TimerTickerOnTick;
    }

    protected override void OnEnabled() => _visitorAppointmentGroup.VisitorLeft += Release;

    protected override void OnDisabled() => _visitorAppointmentGroup.VisitorLeft -= Release;

    protected override void OnRemoved() => _timerTicker?.Tick -= TimerTickerOnTick;

    private void TimerTickerOnTick()
    {
        for (var i = 0; i < _visitorAppointmentGroup.VisitorCount; i++)
        {
            if (_visitorAppointmentGroup.GetByIndex(i) is { Visitor: { } visitor } appointment && IsInside(visitor))
            {
                appointment.ToFree();
                // The next appointment moves into the freed one's index: after freeing index 2,
                // the loop looks at 2 again instead of skipping a visitor.
                i--;
            }
        }
    }
}
