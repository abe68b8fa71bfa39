namespace Vesk.Common.Values.Groups.MatchGroup;

/// <summary>Multiplies the members in list order; no members give 1.</summary>
public sealed class MultiplicationMatchGroup : IMatchGroup<double>
{
    public double Recalculate(IReadOnlyList<IValue<double>> collection)
    {
        var product = 1.0;
        for (var i = 0; i < collection.Count; i++)
        {
            product *= collection[i].Value;
        }

        return product;
    }
}
