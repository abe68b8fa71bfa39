namespace Vesk.Engine.Navigation;

/// <summary>Gives a scene its navigation mesh.</summary>
public sealed class NavSurface(NavMesh mesh) : Component
{
    public NavMesh Mesh => mesh;
}
