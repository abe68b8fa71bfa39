using Vesk.Engine;

namespace Game.Visitors.Common;

/// <summary>A pooled character that is handed from place to place.</summary>
public sealed class Visitor(VisitorMovement movement) : Component
{
    public VisitorMovement Movement => movement;

    public VisitorState State { get; } = new();

    public float DistanceTo(Transform point) => Vector3.Distance(Transform.Position, point.Position);

    /// <summary>Gives the visitor back to the pool.</summary>
    public void Destroy()
    {
        movement.Stop();
        State.VisitedRooms.Clear();
        App.Pool.Return(Object);
    }
}
