namespace Vesk.Engine.Navigation;

/// <summary>A rectangle of ground, in its object's own X and Z, that shapes the navigation mesh even while inactive.</summary>
public abstract class NavShape(Box2 area) : Component
{
    internal Vector2[] Outline =>
    [
        .. new Vector2[] { area.Min, new(area.Max.X, area.Min.Y), area.Max, new(area.Min.X, area.Max.Y) }
            .Select(corner => Transform.ToWorld(corner.AtHeight(0)).Ground()),
    ];
}
