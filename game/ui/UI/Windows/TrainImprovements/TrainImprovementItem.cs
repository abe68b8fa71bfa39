/*
 * Shows one improvement and marks it open once it is paid for. Init wires the payment buttons
 * once, while Set may be called again and again to show another improvement in the same row.
 */
using Game.Core.World.Trains;
using Game.Data;
using Game.UI.Buttons;
using Vesk.Engine;
using Vesk.Engine.UI;
using Vesk.Localization.Localized;
using Vesk.Switches.Common;

namespace Game.UI.Windows.TrainImprovements;

/// <summary>One improvement and the button that buys it for good.</summary>
public sealed class TrainImprovementItem(
    Image icon, Localized nameDisplay, Localized bonusDisplay, Switch openSwitch, PaymentButtons paymentButtons) : Component
{
    private TrainImprovementState? _improvementState;

    public void Init()
    {
        paymentButtons.Init();
        // Reads the field at the moment of purchase, so a reused row opens the improvement it
        // shows now.
        paymentButtons.Purchased += () => _improvementState?.IsOpen = true;
    }

    public void Set(TrainImprovementState improvementState)
    {
        // Switching the object off and on again around the change makes OnEnabled run for the new
        // improvement, and lets the old one's handler go first.
        Object.SetActive(false);
        _improvementState = improvementState;
        var config = improvementState.Config;
        icon.Picture = IconPicture.Named(config.Icon);
        nameDisplay.SetValue(config.Name);
        bonusDisplay.SetValue(Figures.Percent(improvementState.Bonus.Value));
        paymentButtons.SetPrice(config.PaymentType, config.Price);
        Object.SetActive(true);
    }

    protected override void OnEnabled()
    {
        if (_improvementState is { } improvement)
        {
            openSwitch.SetState(improvement.IsOpen);
            improvement.OpenChanged += ImprovementStateOnOpenChanged;
            // The lambda holds the local improvement, so it unsubscribes from the right one even
            // after the field has changed.
            UntilDisabled(() => improvement.OpenChanged -= ImprovementStateOnOpenChanged);
        }
    }

    private void ImprovementStateOnOpenChanged(TrainImprovementState improvement, bool isOpen) => openSwitch.SetState(isOpen);
}
