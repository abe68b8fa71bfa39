using Vesk.Localization.Localized;
using Vesk.Purchased.Condition;

namespace Game.UI;

/// <summary>Names the prestige that has to be reached.</summary>
public sealed class PrestigeRequiredPanel(Localized requiredDisplay)
    : RequiredPanel<TargetIntValueCondition>(requiredDisplay, selectButton: null, "unmet.prestige")
{
    protected override string Describe(TargetIntValueCondition condition) => $"{condition.Target}";
}
