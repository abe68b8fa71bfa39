/*
 * Heads the window with a train's portrait and two percentages that stay current while it is
 * enabled. Set stores the train before it calls FollowAfresh, because OnEnabled takes both bonuses
 * from that field.
 */
using Game.Core.World.Trains;
using Game.UI.Windows.Trains;
using Vesk.Engine;
using Vesk.Localization.Localized;

namespace Game.UI.Windows.TrainImprovements;

/// <summary>Heads the improvements with the train, its bonus and their share of it.</summary>
public sealed class TrainInfoDisplay(TrainPortrait portrait, Localized trainBonusDisplay, Localized improvementsBonusDisplay)
    : Component
{
    private TrainState? _trainState;

    public void Set(TrainState trainState)
    {
        _trainState = trainState;
        portrait.Show(trainState);
        FollowAfresh();
    }

    protected override void OnEnabled()
    {
        Follow(_trainState?.TrainBonus, bonus => trainBonusDisplay.SetValue(Figures.Percent(bonus, 0)));
        Follow(_trainState?.Improvements.Bonus, bonus => improvementsBonusDisplay.SetValue(Figures.Percent(bonus, 0)));
    }
}
