using Game.Visitors.Common;

namespace Game.Interaction.Inspection;

/// <summary>An inspection point whose visitor first turns to face as the point does.</summary>
public sealed class RotateInspectionPoint : InspectionPoint
{
    protected override void OnVisitorMovementStopped(Visitor visitor)
    {
        visitor.Movement.ActionCompleted += MovementOnActionCompleted;
        visitor.Movement.Rotate(Transform.Rotation);
    }

    private void MovementOnActionCompleted(Visitor visitor)
    {
        visitor.Movement.ActionCompleted -= MovementOnActionCompleted;
        base.OnVisitorMovementStopped(visitor);
    }
}
