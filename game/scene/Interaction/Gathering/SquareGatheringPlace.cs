using Game.Interaction.Gathering.Common;
using Game.Visitors.Common;
using Vesk.Engine;

namespace Game.Interaction.Gathering;

/// <summary>Releases a visitor once it is inside a rectangle, whose top left corner has the greater X and Z.</summary>
public sealed class SquareGatheringPlace(Transform topLeftPoint, Transform bottomRightPoint, Transform? targetPoint = null)
    : LimitedGatheringPlace(targetPoint)
{
    public override bool TryAddVisitor(Visitor visitor)
    {
        if (!IsInside(visitor))
        {
            return base.TryAddVisitor(visitor);
        }

        Release(visitor);
        return true;
    }

    protected override bool IsInside(Visitor visitor)
    {
        var (min, position, max) = (bottomRightPoint.Position, visitor.Transform.Position, topLeftPoint.Position);
        return min.X < position.X && position.X < max.X && min.Z < position.Z && position.Z < max.Z;
    }
}
