using Game.Ways;

namespace Game.GameWorld;

/// <summary>Puts the visitors that come out of an exit back on the streets.</summary>
public sealed class VisitorExitDistributor(BuildingExit exit, params IReadOnlyList<Way> ways) : WayFork(exit, ways);
