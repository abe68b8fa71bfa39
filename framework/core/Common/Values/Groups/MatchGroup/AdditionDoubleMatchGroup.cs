namespace Vesk.Common.Values.Groups.MatchGroup;

/// <summary>Sums fractional members.</summary>
public sealed class AdditionDoubleMatchGroup : AdditionMatchGroup<double>;
