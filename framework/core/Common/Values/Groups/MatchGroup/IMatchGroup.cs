namespace Vesk.Common.Values.Groups.MatchGroup;

/// <summary>How a group makes one value of its members.</summary>
public interface IMatchGroup<T>
{
    T Recalculate(IReadOnlyList<IValue<T>> collection);
}
