/*
 * Joins the list, the picked platform, its requirements and the overall figures. Init builds the
 * conditions and handles Selected, passing each picked platform to the displays. It belongs before
 * Set, which fills the list and picks the first platform.
 */
using Game.Conditions;
using Game.Core.World;
using Game.Core.World.Platforms;
using Game.UI.Display;
using Vesk.Common;
using Vesk.Engine;
using Vesk.Initialization;
using Vesk.Purchased.Condition;

namespace Game.UI.Windows.Platforms;

/// <summary>Ties the picked platform to the prestige and energy that its next level needs.</summary>
public sealed class PlatformsTab(
    TrainPlatformRequiredDisplay requiredDisplay,
    PlatformsMetricsDisplay metricsDisplay,
    PlatformSelectedDisplay platformSelectedDisplay,
    PlatformsDisplay platformsDisplay) : Component, IThreadInitiation
{
    public void Init()
    {
        // The same two condition objects go to the selected display and to the required display,
        // so both judge by the same targets.
        var energy = new TrainPlatformEnergyCostsCondition(BusinessState.Instance.Energy);
        var prestige = new TargetIntValueCondition(BusinessState.Instance.Prestige, 0);
        platformSelectedDisplay.Init(new GroupConditions().Add(prestige).Add(energy));
        requiredDisplay.Init(prestige, energy);
        platformsDisplay.Selected += platform =>
        {
            // The required display stays off while its condition and platform change, and comes on
            // again once both are in place.
            requiredDisplay.SetActive(false);
            energy.Set(platform);
            requiredDisplay.SetTrainPlatform(platform);
            platformSelectedDisplay.Set(platform);
            requiredDisplay.SetActive(true);
        };
    }

    public void Set(TrainPlatformStateCollection platforms)
    {
        metricsDisplay.Set(platforms);
        platformsDisplay.Set(platforms);
    }

    public void Disable()
    {
        platformSelectedDisplay.Disable();
        platformsDisplay.Disable();
    }
}
