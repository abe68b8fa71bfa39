using Vesk.Switches.Common;

namespace Game.Improved;

/// <summary>Switches on when a place is selected, and off again afterwards unless it has been bought.</summary>
public sealed class ImprovedSelectorState(ImprovedPlaceSelector placeSelector, bool isOn = true) : State(isOn)
{
    protected override void OnEnabled()
    {
        PlaceSelectorOnDeselected();
        UntilDisabled(placeSelector.Hear(() => IsOn = true, PlaceSelectorOnDeselected));
    }

    private void PlaceSelectorOnDeselected() => IsOn &= placeSelector.ImprovedState.IsOpen;
}
