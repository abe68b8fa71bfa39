using Game.Interaction.Common;
using Game.Interaction.Gathering.Common;
using Game.Visitors.Common;
using Vesk.Engine;

namespace Game.Interaction.Gathering;

/// <summary>Gives each visitor a random spot of a rectangle and releases it once it stands there and has turned.</summary>
public sealed class RandomSquareGatheringPlace(Transform topLeftPoint, Transform bottomRightPoint, Transform targetRotation)
    : GatheringPlace
{
    private int _visitorCount;

    public override int VisitorCount => _visitorCount;

    public override bool TryAddVisitor(Visitor visitor)
    {
        var spot = HandOver.SpotBetween(topLeftPoint, bottomRightPoint);
        new Approach(ApproachOnFaced).Start(visitor, spot, targetRotation.Rotation);
        _visitorCount++;
        OnVisitorCountValueChanged();
        return true;
    }

    private void ApproachOnFaced(Visitor visitor)
    {
        _visitorCount--;
        Release(visitor);
    }
}
