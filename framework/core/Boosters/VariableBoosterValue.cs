using Vesk.Boosters.Common;
using Vesk.Common.Values;

namespace Vesk.Boosters;

/// <summary>A boosted figure: a base value times a booster group or any other value.</summary>
public class VariableBoosterValue<T, TU>(T baseValue, TU boosterGroup)
    : BoostedValue<double, T, TU>(baseValue, boosterGroup), IBooster
    where T : IValue<double>
    where TU : IValue<double>;
