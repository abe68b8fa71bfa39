using Vesk.Boosters.Common;

namespace Vesk.Boosters.Groups;

/// <summary>The sum of its active members, the first of which is a base of 1 unless another is given.</summary>
public sealed class FoldingBoosterGroup : BoosterAggregate
{
    public FoldingBoosterGroup()
        : this(new Booster(1, isActive: true)) { }

    public FoldingBoosterGroup(IBooster baseValue)
        : base(0)
    {
        baseValue.SetActive(true);
        Add(baseValue);
    }

    protected override double Combine(double total, double member) => total + member;
}
