namespace Vesk.Common.Values.Groups.MatchGroup;

/// <summary>Sums the members in list order. A whole sum that overflows is an error.</summary>
public abstract class AdditionMatchGroup<T> : IMatchGroup<T>
    where T : INumber<T>
{
    public T Recalculate(IReadOnlyList<IValue<T>> collection)
    {
        var sum = T.Zero;
        for (var i = 0; i < collection.Count; i++)
        {
            sum = checked(sum + collection[i].Value);
        }

        return sum;
    }
}
