/*
 * Compares a running count with a target; until a target is set, zero visits already count as
 * completed.
 */
namespace Game.Visitors.Common;

/// <summary>Counts visits towards a target.</summary>
public sealed class PointCounter
{
    private int _current;
    private int _target;

    public void SetCountVisitsTarget(int target, int current) => (_target, _current) = (target, current);

    public void Add() => _current++;

    public bool IsCompleted() => _current >= _target;
}
