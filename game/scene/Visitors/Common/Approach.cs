namespace Game.Visitors.Common;

/// <summary>One visitor's walk to a spot and its turn there.</summary>
/// <param name="faced">Runs when the turn has ended.</param>
internal sealed class Approach(Action<Visitor>? faced = null)
{
    private Visitor? _visitor;
    private Quaternion _rotation;

    public void Start(Visitor visitor, Vector3 position, Quaternion rotation)
    {
        (_visitor, _rotation) = (visitor, rotation);
        visitor.Movement.Stopped += MovementOnStopped;
        visitor.Movement.Move(position);
    }

    /// <summary>Stops the visitor where it is, if it is still walking or turning.</summary>
    public void Cancel()
    {
        if (_visitor is { Movement: var movement })
        {
            _visitor = null;
            movement.Stopped -= MovementOnStopped;
            movement.ActionCompleted -= MovementOnActionCompleted;
            movement.Stop();
        }
    }

    private void MovementOnStopped(Visitor visitor)
    {
        visitor.Movement.Stopped -= MovementOnStopped;
        visitor.Movement.ActionCompleted += MovementOnActionCompleted;
        visitor.Movement.Rotate(_rotation);
    }

    private void MovementOnActionCompleted(Visitor visitor)
    {
        visitor.Movement.ActionCompleted -= MovementOnActionCompleted;
        _visitor = null;
        faced?.Invoke(visitor);
    }
}
