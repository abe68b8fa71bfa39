using Vesk.Engine.Motion;
using Vesk.Engine.Tweens;

namespace Game.Vehicles;

/// <summary>A vehicle that follows a spline.</summary>
public interface ISplineMovable
{
    event Action<ISplineMovable>? MoveEnded;

    SplineMover Mover { get; }

    void Move(MovementData data);
}

/// <summary>One ride along a spline, at a speed in metres a second.</summary>
public readonly record struct MovementData(Spline Path, float Speed, Ease EasyType = Ease.Linear, bool IsBackwards = false);
