using Vesk.Engine.Graphics;

namespace Vesk.Engine.UI;

/// <summary>Keeps its pivot over a point of the 3D scene, at the same size whatever the zoom.</summary>
public sealed class WorldMarker(Transform target) : Element
{
    public Transform Target { get; set; } = target;

    /// <summary>From the target, in metres along the world's axes.</summary>
    public Vector3 Offset { get; set; }

    protected override void OnAttached()
    {
        base.OnAttached();
        Rect.IgnoresLayout = true;
    }

    // Moving last of all keeps the marker from trailing the camera by a frame.
    protected override void OnEnabled() => App.Interface.LaidOut += Move;

    protected override void OnDisabled() => App.Interface.LaidOut -= Move;

    private void Move()
    {
        if (Camera.Main is { } camera)
        {
            Rect.Position = App.Interface.FromScreen(camera.WorldToScreen(Target.Position + Offset));
        }
    }
}
