using Game.Interaction.Common;
using Game.Interaction.Gathering.Common;
using Game.Visitors.Common;
using Vesk.Engine;

namespace Game.GameWorld.Trains;

/// <summary>A pooled carriage. A passenger that reaches one of its doors goes back to the pool.</summary>
public sealed class Carriage(IReadOnlyList<GatheringPlace> leftBoardPoints, IReadOnlyList<GatheringPlace> rightBoardPoints)
    : Component
{
    public IReadOnlyList<GatheringPlace> LeftBoardPoints => leftBoardPoints;

    public IReadOnlyList<GatheringPlace> RightBoardPoints => rightBoardPoints;

    private IEnumerable<GatheringPlace> BoardPoints => leftBoardPoints.Union(rightBoardPoints);

    public void AddVisitor(Visitor visitor, bool isLeftPlaces) =>
        HandOver.AnyOf(isLeftPlaces ? leftBoardPoints : rightBoardPoints).TryAddVisitor(visitor);

    /// <summary>Takes aboard everyone still on the way to a door.</summary>
    public void ClearLoadPlaces()
    {
        foreach (var visitor in BoardPoints.SelectMany(point => point.GetVisitors()))
        {
            visitor.Destroy();
        }
    }

    public void Destroy() => App.Pool.Return(Object);

    protected override void OnCreated()
    {
        foreach (var point in BoardPoints)
        {
            point.VisitorLeft += static visitor => visitor.Destroy();
        }
    }
}
