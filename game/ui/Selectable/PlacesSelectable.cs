using Game.CameraControl;
using Game.Improved;
using Game.UI.Windows.Upgrades;
using Vesk.Common.Selectable;
using Vesk.UI.Windows;

namespace Game.Selectable;

/// <summary>The body of the groups with a window: until it closes, the camera follows what is picked in its list.</summary>
public abstract class PlacesSelectable<TState>(IReadOnlyList<SelectableBehaviour> selectables, CameraMovement cameraMovement)
    : SelectableGroup(selectables)
{
    private PlaceSelector? _currentPlaceSelector;

    protected CameraMovement CameraMovement => cameraMovement;

    protected abstract PlaceSelector? Find(TState state);

    /// <param name="open">Opens <paramref name="window"/>, whose list picks its first item at once.</param>
    protected void Browse(Window window, IPickList<TState> list, Action open)
    {
        list.Selected += OnPlaceStateSelected;
        window.Closing += OnWindowClosing;
        open();
        OnSelected();

        void OnWindowClosing(Window closing)
        {
            list.Selected -= OnPlaceStateSelected;
            window.Closing -= OnWindowClosing;
            _currentPlaceSelector?.Deselect();
            _currentPlaceSelector = null;
            cameraMovement.ReturnToRememberedPosition();
            OnDeselected();
        }
    }

    private void OnPlaceStateSelected(TState state)
    {
        _currentPlaceSelector?.Deselect();
        _currentPlaceSelector = Find(state);
        if (_currentPlaceSelector is { } place)
        {
            place.Select();
            cameraMovement.MoveToTarget(place.CameraTargetPoint, rememberPosition: false);
        }
    }
}
