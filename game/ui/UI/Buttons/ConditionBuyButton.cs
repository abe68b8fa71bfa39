/*
 * Adds a condition to the base button's check of the money. Init stores the condition and has the
 * button follow its sources anew, and while enabled each change of the condition works out the
 * state again.
 */
using Vesk.Common;
using Vesk.Engine.UI;
using Vesk.Purchased;
using Vesk.Purchased.Condition;
using Vesk.Time.Timer;

namespace Game.UI.Buttons;

/// <summary>A buy button that is on only while its condition holds as well.</summary>
public sealed class ConditionBuyButton(Button button, Text price) : DoubleBuyButton(button, price)
{
    private ICondition? _condition;

    public void Init(ICondition condition)
    {
        _condition = condition;
        FollowAfresh();
    }

    protected override void SetPurchasePossible() => IsOn = CanPay && _condition is { IsCorrect: true };

    protected override bool ReportUnmet(bool isUnpaid)
    {
        // True only for a condition that is set and unmet; otherwise nothing is reported here.
        if (_condition is not { IsCorrect: false })
        {
            return false;
        }

        UnmetConditions.Report(isUnpaid);
        return true;
    }

    protected override void OnEnabled()
    {
        UntilDisabled(_condition.Hear(_ => SetPurchasePossible()));
        base.OnEnabled();
    }
}
