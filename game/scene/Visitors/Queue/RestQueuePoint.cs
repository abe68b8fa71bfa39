/*
 * Replaces the base point's own approach with a gathering point that receives the visitor and a
 * seat that holds it. Once the input point lets the visitor go, it is seated and Reached is
 * raised.
 */
using Game.Interaction.Gathering;
using Game.Interaction.Rest;
using Game.Visitors.Common;
using Vesk.Engine;

namespace Game.Visitors.Queue;

/// <summary>A seat in a queue, such as a barber's chair.</summary>
/// <param name="outputPoint">The input point, unless another is given.</param>
public sealed class RestQueuePoint(GatheringPoint inputPoint, Transform restPoint, Transform? outputPoint = null)
    : VisitorQueuePoint
{
    private readonly Seat _seat = new(inputPoint, restPoint, outputPoint ?? inputPoint.Transform);

    protected override Transform Entry => _seat.InputPoint.Transform;

    protected override void OnCreated() => _seat.InputPoint.VisitorLeft += InputPointOnVisitorLeft;

    protected override void Bring(Visitor visitor) => _seat.InputPoint.TryAddVisitor(visitor);

    protected override void Release(Visitor visitor) => _seat.Release(visitor);

    private void InputPointOnVisitorLeft(Visitor visitor)
    {
        // Seating comes before the report, so handlers of Reached run after the visitor has sat
        // down.
        _seat.SitDown(visitor);
        OnReached();
    }
}
