using Vesk.Engine;
using Vesk.Localization.Localized;

namespace Game.Purchasing.UI.Windows.TrainReward;

/// <summary>The card of the gems that a chest gave when no train could use a blueprint.</summary>
public sealed class RewardCompensationItem(Localized gemsCountDisplay) : Component
{
    public void Init(int gems) => gemsCountDisplay.SetValue(gems);
}
