/*
 * Groups the money gift with the double income, and passes saved state in and out for the double
 * income alone.
 */
using Game.Purchasing.Bonuses.Data;

namespace Game.Purchasing.Bonuses;

/// <summary>The two bonuses that an advertisement earns.</summary>
public sealed class AdsBonuses(AdsBonusesStateData stateData)
{
    public MoneyBonus MoneyBonus { get; } = new();

    public TemporaryMoneyBonus TemporaryMoneyBonus { get; } = new(stateData.TemporaryMoneyBonus);

    public AdsBonusesStateData GetStateData() => new() { TemporaryMoneyBonus = TemporaryMoneyBonus.GetStateData() };
}
