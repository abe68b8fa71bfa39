/*
 * Adds a prestige panel to the shared energy and water panels for a train platform. Init supplies
 * the conditions and comes before the other calls. SetTrainPlatform only moves the prestige
 * target; the panels appear through a separate SetActive(true).
 */
using Game.Conditions;
using Game.Core.World.Platforms;
using Vesk.Purchased.Condition;

namespace Game.UI.Display;

/// <summary>The prestige and energy that a platform's next level still needs. Platforms use no water.</summary>
public sealed class TrainPlatformRequiredDisplay(
    PrestigeRequiredPanel prestigeRequiredPanel,
    UtilityServiceRequiredPanel energyRequiredPanel,
    UtilityServiceRequiredPanel waterRequiredPanel) : UtilitiesRequiredDisplay(energyRequiredPanel, waterRequiredPanel)
{
    private TargetIntValueCondition? _prestigeCondition;

    public void Init(TargetIntValueCondition prestige, ResourceCostsCondition energy)
    {
        _prestigeCondition = prestige;
        prestigeRequiredPanel.Init(prestige);
        // The base Init needs a condition for both utilities, so water gets an empty one.
        Init(energy, new EmptyResourceCostsCondition());
    }

    public void SetTrainPlatform(TrainPlatformState platform) => _prestigeCondition?.SetTarget(platform.Config.RequiredPrestige);

    public override void SetActive(bool isActive)
    {
        prestigeRequiredPanel.SetActive(isActive);
        base.SetActive(isActive);
    }

    protected override void OnDisabled() => SetActive(false);
}
