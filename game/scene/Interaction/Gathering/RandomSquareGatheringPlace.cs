using Game.Interaction.Common;
using Game.Interaction.Gathering.Common;
using Game.Visitors.Common;
using Vesk.Engine;

namespace Game.Interaction.Gathering;

/// <summary>Gives each visitor a random spot of a rectangle and releases it once it stands there and has turned.</summary>
public sealed class RandomSquareGatheringPlace(Transform topLeftPoint, Transform bottomRightPoint, Transform targetRotation)
    : GatheringPlace
{
    // Kept in step: the spot of each visitor on its way, until it has turned there.
    private readonly List<Visitor> _visitors = [];
    private readonly List<Vector3> _spots = [];

    public override int VisitorCount => _visitors.Count;

    public override bool TryAddVisitor(Visitor visitor)
    {
        var spot = HandOver.FreeSpotBetween(topLeftPoint, bottomRightPoint, _spots);
        _visitors.Add(visitor);
        _spots.Add(spot);
        new Approach(ApproachOnFaced).Start(visitor, spot, targetRotation.Rotation);
        OnVisitorCountValueChanged();
        return true;
    }

    private void ApproachOnFaced(Visitor visitor)
    {
        var index = _visitors.IndexOf(visitor);
        _visitors.RemoveAt(index);
        _spots.RemoveAt(index);
        Release(visitor);
    }
}
