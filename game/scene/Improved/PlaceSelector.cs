using Game.CameraControl;
using Vesk.Engine;

namespace Game.Improved;

/// <summary>The hook by which a window selects a place of the station, and the spot for the camera to look at.</summary>
public abstract class PlaceSelector(CameraTargetPoint cameraTargetPoint) : Component
{
    public event Action? Selected;

    public event Action? Deselected;

    public CameraTargetPoint CameraTargetPoint => cameraTargetPoint;

    public void Select() => Selected?.Invoke();

    public void Deselect() => Deselected?.Invoke();

    /// <summary>Subscribes both handlers, and returns what unsubscribes them.</summary>
    public Action Hear(Action selected, Action deselected)
    {
        Selected += selected;
        Deselected += deselected;
        return () =>
        {
            Selected -= selected;
            Deselected -= deselected;
        };
    }
}
