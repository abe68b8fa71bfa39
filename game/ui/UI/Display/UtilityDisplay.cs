/*
 * Init picks one utility from the business state through the choose function, and enabling paints
 * it and subscribes to its changes until disabled.
 */
using Game.Core.World;
using Game.Core.World.Utilities;
using Vesk.Engine;
using Vesk.Engine.UI;
using Vesk.Initialization;

namespace Game.UI.Display;

/// <summary>The body of the energy and water counters: what is used over what is made.</summary>
public abstract class UtilityDisplay(Text display, Func<BusinessState, UtilityService> choose) : Component, IInitiation
{
    private UtilityService? _utility;

    public void Init() => _utility = choose(BusinessState.Instance);

    protected override void OnEnabled()
    {
        if (_utility is { } utility)
        {
            // Changed reports only later changes, so the current figures are painted first.
            Paint(utility.Costs.Value, utility.Generation.Value);
            utility.Changed += Paint;
        }
    }

    protected override void OnDisabled() => _utility?.Changed -= Paint;

    /// <summary>
    /// Generation is rounded to a whole number: costs 12 and generation 30.4 give "12/30".
    /// </summary>
    private void Paint(int costs, double generation) => display.Value = $"{costs}/{generation:F0}";
}
