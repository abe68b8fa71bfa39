namespace Vesk.Engine.Navigation;

/// <summary>Something to walk around.</summary>
public sealed class NavObstacle(Box2 area) : NavShape(area);
