using Game.Interaction.Common;
using Game.Interaction.Gathering.Common;
using Game.Visitors.Common;

namespace Game.GameWorld;

/// <summary>A door to the street: a visitor walks to its inside and then to its outside.</summary>
public sealed class BuildingExit(GatheringPlace insidePoint, GatheringPlace outsidePoint) : VisitorHolder
{
    public void AddVisitor(Visitor visitor) => insidePoint.TryAddVisitor(visitor);

    public float GetDistance(Visitor visitor) => visitor.DistanceTo(insidePoint.Transform);

    protected override void OnCreated()
    {
        insidePoint.VisitorLeft += visitor => outsidePoint.TryAddVisitor(visitor);
        outsidePoint.VisitorLeft += OnVisitorLeft;
    }
}
