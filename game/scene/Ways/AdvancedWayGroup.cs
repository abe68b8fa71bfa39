using Game.Interaction.Common;
using Game.Visitors.Common;
using Vesk.Engine;

namespace Game.Ways;

/// <summary>
/// Where the streets begin and end: visitors appear on a spawn way and go back to the pool after an end way. Spawn ways
/// that start side by side leave the same doorway; a visitor appears at the start of one of them that is clear.
/// </summary>
public sealed class AdvancedWayGroup(IReadOnlyList<AdvancedWay> spawnWays, IReadOnlyList<AdvancedWay> endWays) : Component
{
    /// <summary>Starts nearer than this to each other are in one doorway.</summary>
    private const float DoorwayWidth = 2.5f;

    private readonly Dictionary<Transform, AdvancedWay> _wayFrom = [];
    private readonly Dictionary<AdvancedWay, Transform[]> _doorway = [];

    public void AddVisitor(Visitor visitor)
    {
        var way = _wayFrom[HandOver.Clearest(_doorway[HandOver.AnyOf(spawnWays)])];
        visitor.Movement.SetPosition(way.GetStartPoint(), isAgentEnable: true);
        way.AddVisitor(visitor);
    }

    protected override void OnCreated()
    {
        foreach (var way in spawnWays)
        {
            _wayFrom[way.GetStartPoint()] = way;
            _doorway[way] = [.. spawnWays.Select(other => other.GetStartPoint())
                .Where(start => Vector3.Distance(start.Position, way.GetStartPoint().Position) < DoorwayWidth)];
        }

        foreach (var way in endWays)
        {
            way.VisitorLeft += static visitor => visitor.Destroy();
        }
    }
}
