/*
 * Folds a list of boosters into one number. Adding, removing, or a member's change of value or
 * flag leads to Recalculate, which starts again from the empty value and lets the subclass's
 * Combine take in one member at a time.
 */
using Vesk.Boosters.Common;

namespace Vesk.Boosters.Groups;

/// <summary>Combines its active members, in the order they were added, whenever one of them changes.</summary>
public abstract class BoosterAggregate(double emptyValue) : Booster(emptyValue, isActive: true), IBoosterGroup
{
    private readonly List<IBooster> _boosters = [];
    private readonly double _emptyValue = emptyValue;

    public void Add(IBooster booster)
    {
        _boosters.Add(booster);
        booster.ActiveChanged += BoosterOnActiveChanged;
        booster.ValueChanged += BoosterOnValueChanged;
        Recalculate();
    }

    public void Remove(IBooster booster)
    {
        // A booster added twice counts twice, and each removal takes off one entry with one pair
        // of handlers; a non-member changes nothing.
        if (_boosters.Remove(booster))
        {
            booster.ActiveChanged -= BoosterOnActiveChanged;
            booster.ValueChanged -= BoosterOnValueChanged;
            Recalculate();
        }
    }

    protected abstract double Combine(double total, double member);

    private void BoosterOnActiveChanged(bool isActive) => Recalculate();

    private void BoosterOnValueChanged(double value) => Recalculate();

    private void Recalculate()
    {
        var total = _emptyValue;
        foreach (var booster in _boosters)
        {
            // An inactive member is skipped rather than counted as zero, which would wipe out a
            // product.
            total = booster.IsActive ? Combine(total, booster.Value) : total;
        }

        Value = total;
    }
}
