/*
 * Keeps a buy button on only while its price can be paid and every added condition holds. The base
 * class calls SetPurchasePossible when the price or currency changes, and each condition calls it
 * through OnCorrectChanged. A refused press arrives at ReportUnmet, which speaks for the
 * conditions before the currency gets its turn.
 */
using Vesk.Common;
using Vesk.Engine.UI;

namespace Vesk.Purchased.Condition;

/// <summary>A buy button that also waits for conditions.</summary>
public sealed class ConditionDoubleBuyButton(Button button, Text priceTmp) : DoubleBuyButton(button, priceTmp)
{
    private readonly List<ICondition> _conditions = [];
    private readonly Dictionary<ICondition, Func<UnmetNeed>> _needs = [];

    /// <param name="need">
    /// What a press says is missing while <paramref name="condition"/> fails, for a condition that no banner names.
    /// </param>
    public void AddCondition(ICondition condition, Func<UnmetNeed>? need = null)
    {
        _conditions.Add(condition);
        if (need is not null)
        {
            _needs[condition] = need;
        }

        condition.CorrectChanged += OnCorrectChanged;
        SetPurchasePossible();
    }

    protected override void SetPurchasePossible() => IsOn = CanPay && _conditions.TrueForAll(condition => condition.IsCorrect);

    /// <summary>
    /// False hands the press back to the base class, which then lets the currency report its
    /// shortfall. True ends the matter there, so isUnpaid has to travel with the report.
    /// </summary>
    protected override bool ReportUnmet(bool isUnpaid)
    {
        if (_conditions.TrueForAll(condition => condition.IsCorrect))
        {
            return false;
        }

        // Each need is worked out at the press, so its amount is current. Failing conditions
        // without a need are left out, and the list may be empty.
        var needs = _conditions.Where(condition => !condition.IsCorrect && _needs.ContainsKey(condition))
            .Select(condition => _needs[condition]()).ToList();
        UnmetConditions.Report(isUnpaid, needs);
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
