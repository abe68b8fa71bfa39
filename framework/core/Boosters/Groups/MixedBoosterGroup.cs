/*
 * Multiplies the value of a summing group by that of a multiplying group, and does so again when
 * either changes. Boosters are added to the two groups, not here: bonuses of 0.25 and 0.25 on the
 * base of 1, with a factor of 2, give 1.5 * 2 = 3.
 */
using System.Diagnostics.CodeAnalysis;
using Vesk.Boosters.Common;

namespace Vesk.Boosters.Groups;

/// <summary>Summed bonuses times factors. It is always active, and only its two groups change its value.</summary>
public sealed class MixedBoosterGroup : SwitchableValue<double>, IBooster
{
    public MixedBoosterGroup()
        : this(new FoldingBoosterGroup(), new MultiplyBoosterGroup()) { }

    public MixedBoosterGroup(FoldingBoosterGroup foldingBoosterGroup, MultiplyBoosterGroup multiplyBoosterGroup)
        : base(foldingBoosterGroup.Value * multiplyBoosterGroup.Value)
    {
        (FoldingBoosterGroup, MultiplyBoosterGroup) = (foldingBoosterGroup, multiplyBoosterGroup);
        foldingBoosterGroup.ValueChanged += GroupOnValueChanged;
        multiplyBoosterGroup.ValueChanged += GroupOnValueChanged;
    }

    public FoldingBoosterGroup FoldingBoosterGroup { get; }

    public MultiplyBoosterGroup MultiplyBoosterGroup { get; }

    /// <summary>
    /// Does nothing, so the flag stays at the true that the base constructor defaults to.
    /// </summary>
    public override void SetActive(bool isActive) { }

    [SuppressMessage("Performance", "CA1822", Justification = "Asked of a group, which ignores it.")]
    public void SetValue(double value) { }

    /// <summary>
    /// The argument is ignored because it may come from either group; both are read afresh.
    /// </summary>
    private void GroupOnValueChanged(double value) => Value = FoldingBoosterGroup.Value * MultiplyBoosterGroup.Value;
}
