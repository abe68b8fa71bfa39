using Vesk.Common;
using Vesk.Engine.UI;

namespace Vesk.Purchased.Condition;

/// <summary>A buy button that also waits for conditions.</summary>
public sealed class ConditionDoubleBuyButton(Button button, Text priceTmp) : DoubleBuyButton(button, priceTmp)
{
    private readonly List<ICondition> _conditions = [];

    public void AddCondition(ICondition condition)
    {
        _conditions.Add(condition);
        condition.CorrectChanged += OnCorrectChanged;
        SetPurchasePossible();
    }

    protected override void SetPurchasePossible() => IsOn = CanPay && _conditions.TrueForAll(condition => condition.IsCorrect);

    protected override bool ReportUnmet(bool isUnpaid)
    {
        if (_conditions.TrueForAll(condition => condition.IsCorrect))
        {
            return false;
        }

        UnmetConditions.Report(isUnpaid);
        return true;
    }

    protected override void OnRemoved() => _conditions.ForEach(condition => condition.CorrectChanged -= OnCorrectChanged);

    private void OnCorrectChanged(bool isCorrect)
    {
        if (Object.IsLive)
        {
            SetPurchasePossible();
        }
    }
}
