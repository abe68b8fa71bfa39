/*
 * Derived ways start the rides and report their ends through OnMoveEnded, since only the declaring
 * class can raise the event.
 */
using Vesk.Engine;

namespace Game.Vehicles;

/// <summary>A route for vehicles.</summary>
public abstract class VehicleWay : Component
{
    public event Action<ISplineMovable>? MoveEnded;

    public abstract void AddSplineMovable(ISplineMovable splineMovable);

    protected void OnMoveEnded(ISplineMovable splineMovable) => MoveEnded?.Invoke(splineMovable);
}
