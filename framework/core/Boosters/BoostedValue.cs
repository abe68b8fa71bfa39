/*
 * Keeps a product up to date by multiplying once in the constructor and again whenever either
 * source raises ValueChanged.
 */
using Vesk.Boosters.Common;
using Vesk.Common.Values;

namespace Vesk.Boosters;

/// <summary>The live product of a base value and a factor.</summary>
public abstract class BoostedValue<TNumber, T, TU> : SwitchableValue<TNumber>
    where TNumber : INumber<TNumber>
    where T : IValue<TNumber>
    where TU : IValue<TNumber>
{
    protected BoostedValue(T baseValue, TU boosterGroup)
        : base(baseValue.Value * boosterGroup.Value)
    {
        (BaseValue, BoosterGroup) = (baseValue, boosterGroup);
        baseValue.ValueChanged += OnBaseValueChanged;
        boosterGroup.ValueChanged += OnBoosterGroupValueChanged;
    }

    public T BaseValue { get; }

    public TU BoosterGroup { get; }

    /// <summary>
    /// The changed number comes from the event and the other is read from its source: base 10 and
    /// factor 2 give 20, then 30 once the factor is 3.
    /// </summary>
    private void OnBaseValueChanged(TNumber value) => Value = value * BoosterGroup.Value;

    private void OnBoosterGroupValueChanged(TNumber value) => Value = BaseValue.Value * value;
}
