/*
 * Extends the base panel's listening so that it also repaints when the needed amount changes, even
 * if the condition goes on failing.
 */
using Game.Conditions;
using Vesk.Engine.UI;
using Vesk.Localization.Localized;

namespace Game.UI;

/// <summary>Names the energy or water that has to be spare.</summary>
public sealed class UtilityServiceRequiredPanel(Localized requiredDisplay, Button selectButton, string noticeKey)
    : RequiredPanel<ResourceCostsCondition>(requiredDisplay, selectButton, noticeKey)
{
    protected override Action Hear(ResourceCostsCondition condition, Action changed)
    {
        condition.ValueChanged += OnValueChanged;
        // The two actions are joined, so one call ends both subscriptions.
        return base.Hear(condition, changed) + (() => condition.ValueChanged -= OnValueChanged);

        void OnValueChanged(int needed) => changed();
    }

    protected override string Describe(ResourceCostsCondition condition) => $"{condition.Value}";
}
