namespace Vesk.Engine.Navigation;

/// <summary>Walkable ground at its object's height. Floors that touch are joined when they are level with each other.</summary>
public sealed class NavFloor(Box2 area) : NavShape(area);
