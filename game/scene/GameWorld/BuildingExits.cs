/*
 * Measures each exit by its own distance to the visitor, and hands the visitor to the one that
 * comes out nearest.
 */
using Game.Interaction.Common;
using Game.Visitors.Common;
using Vesk.Engine;

namespace Game.GameWorld;

/// <summary>Sends a visitor out through the nearest exit.</summary>
public sealed class BuildingExits(params IReadOnlyList<BuildingExit> exits) : Component
{
    public void AddVisitor(Visitor visitor) => GetNearesExit(visitor).AddVisitor(visitor);

    public BuildingExit GetNearesExit(Visitor visitor) =>
        HandOver.Nearest(exits, visitor, static (exit, visitor) => exit.GetDistance(visitor));
}
