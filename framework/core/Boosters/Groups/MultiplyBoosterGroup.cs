namespace Vesk.Boosters.Groups;

/// <summary>The product of its active members; 1 when there are none.</summary>
public sealed class MultiplyBoosterGroup() : BoosterAggregate(1)
{
    protected override double Combine(double total, double member) => member * total;
}
