using Vesk.Common.Values;

namespace Vesk.Boosters;

/// <summary>The live product of two whole values.</summary>
public sealed class IntVariableBoosterValue<T, TU>(T baseValue, TU boosterGroup)
    : BoostedValue<int, T, TU>(baseValue, boosterGroup)
    where T : IValue<int>
    where TU : IValue<int>;
