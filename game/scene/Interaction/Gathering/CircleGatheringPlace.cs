using Game.Interaction.Gathering.Common;
using Game.Visitors.Common;
using Vesk.Engine;

namespace Game.Interaction.Gathering;

/// <summary>Releases a visitor once it is less than a distance from the target point.</summary>
public sealed class CircleGatheringPlace(float targetDistance = 5, Transform? targetPoint = null)
    : LimitedGatheringPlace(targetPoint)
{
    protected override bool IsInside(Visitor visitor) => visitor.DistanceTo(TargetPoint) < targetDistance;
}
