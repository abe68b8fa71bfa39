/*
 * Compares the ray under the pointer with that of the last frame, and searches for a selectable
 * only when it differs, so a moving camera renews the hint even under a resting pointer.
 */
using Vesk.Common.Selectable;
using Vesk.Engine;
using Vesk.Engine.Graphics;

namespace Game.Content.Station;

/// <summary>Shows what a click would select: the pointer becomes a hand, and a room or a platform lights up.</summary>
internal sealed class TapHint(Camera camera) : Component, IEveryFrame
{
    private Ray? _ray;
    private SceneObject? _light;

    public void OnFrame()
    {
        var pointer = App.Input.Position;
        var isOnStation = pointer.X >= 0 && !App.Interface.IsPointerOver;
        // While the button is held over the station, as in a drag, the last hint stays.
        if (App.Input.IsDown && isOnStation)
        {
            return;
        }

        Ray? ray = isOnStation ? camera.ScreenRay(pointer) : null;
        if (ray != _ray)
        {
            _ray = ray;
            PointAt(ray?.Nearest<ISelectable>() as Component);
        }
    }

    private void PointAt(Component? target)
    {
        App.Screen.ShowsHand = target is not null;
        // A target without a LotGlow still gets the hand, but puts out the previous light.
        var light = target?.Object.Get<LotGlow>()?.Light;
        if (light != _light)
        {
            _light?.SetActive(false);
            light?.SetActive(true);
            _light = light;
        }
    }
}
