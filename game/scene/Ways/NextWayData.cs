using Vesk.Engine;

namespace Game.Ways;

/// <summary>A way to go on with, and the point at which to join it; without one, its first.</summary>
public readonly record struct NextWayData(Way? NextWay, Transform? NextWayPoint = null);
