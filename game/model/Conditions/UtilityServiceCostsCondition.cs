using Game.Core.World.Utilities;

namespace Game.Conditions;

/// <summary>Enough of a resource for a given amount, as of the moment it was set.</summary>
public sealed class UtilityServiceCostsCondition(UtilityService utilityService) : ResourceCostsCondition
{
    public void SetCosts(int amount)
    {
        Value = amount;
        IsCorrect = utilityService.IsEnough(amount);
    }
}
