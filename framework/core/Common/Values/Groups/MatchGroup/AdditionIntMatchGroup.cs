namespace Vesk.Common.Values.Groups.MatchGroup;

/// <summary>Sums whole members.</summary>
public sealed class AdditionIntMatchGroup : AdditionMatchGroup<int>;
