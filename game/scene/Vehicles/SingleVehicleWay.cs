using Vesk.Common;

namespace Game.Vehicles;

/// <summary>A track for one vehicle at a time.</summary>
public sealed class SingleVehicleWay(MovementData movementData) : VehicleWay, IBusy
{
    private ISplineMovable? _splineMovable;

    public event Action<bool>? BusyChanged;

    public bool IsBusy
    {
        get;
        private set => Flag.Set(ref field, value, BusyChanged);
    }

    public override void AddSplineMovable(ISplineMovable splineMovable)
    {
        (_splineMovable, IsBusy) = (splineMovable, true);
        splineMovable.Move(movementData);
        splineMovable.MoveEnded += SplineMovableOnMoveEnded;
    }

    /// <summary>Forgets the vehicle, so that the end of its ride is not reported.</summary>
    public void Clear()
    {
        _splineMovable?.MoveEnded -= SplineMovableOnMoveEnded;
        (_splineMovable, IsBusy) = (null, false);
    }

    private void SplineMovableOnMoveEnded(ISplineMovable splineMovable)
    {
        splineMovable.MoveEnded -= SplineMovableOnMoveEnded;
        if (splineMovable == _splineMovable)
        {
            Clear();
        }

        OnMoveEnded(splineMovable);
    }
}
