/*
 * Wires an energy and a water panel to their conditions and turns their taps into events that
 * carry the enclosing window. Derived displays add panels by overriding SetActive and calling the
 * base. Init is meant to run once, as its tap handlers stay subscribed.
 */
using Game.Conditions;
using Vesk.Engine;
using Vesk.UI.Windows;

namespace Game.UI.Display;

/// <summary>A window's energy and water panels. A tap on one is reported with the window that they are in.</summary>
public class UtilitiesRequiredDisplay(
    UtilityServiceRequiredPanel energyRequiredPanel, UtilityServiceRequiredPanel waterRequiredPanel) : Component
{
    public event Action<Window>? RequireEnergySelected;

    public event Action<Window>? RequireWaterSelected;

    protected Window CurrentWindow =>
        Object.FindAbove<Window>() ?? throw new InvalidOperationException($"{Object} is in no window.");

    public void Init(ResourceCostsCondition energy, ResourceCostsCondition water)
    {
        energyRequiredPanel.Init(energy);
        waterRequiredPanel.Init(water);
        // The window is looked up at the tap, and only if someone listens.
        energyRequiredPanel.Selected += () => RequireEnergySelected?.Invoke(CurrentWindow);
        waterRequiredPanel.Selected += () => RequireWaterSelected?.Invoke(CurrentWindow);
    }

    public virtual void SetActive(bool isActive)
    {
        energyRequiredPanel.SetActive(isActive);
        waterRequiredPanel.SetActive(isActive);
    }
}
