namespace Game.Ways;

/// <summary>A fork in the street.</summary>
public sealed class RandomWaySelector(Way inWay, params IReadOnlyList<Way> outWays) : WayFork(inWay, outWays);
