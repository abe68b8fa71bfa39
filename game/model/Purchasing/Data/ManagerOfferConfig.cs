/*
 * Describes a manager for the store and checks the data in two steps: one manager by itself, and
 * then the rules that hold across the whole list.
 */
using Game.Data;
using Game.Rewards;
using Vesk.Common;

namespace Game.Purchasing.Data;

/// <summary>A manager. The store shows three bonuses: the profit share, the offline hours and the special effect.</summary>
public sealed record ManagerOfferConfig(
    int Id,
    string ProductId,
    string Icon,
    string Name,
    RewardType SpecialRewardType,
    IReadOnlyList<ManagerBonusData> Bonuses) : IIdentifiable
{
    public const string Path = Paths.Managers;

    private const int BonusCount = 3;

    internal static void CheckAll(ConfigCheck check, IReadOnlyList<ManagerOfferConfig> managers)
    {
        check.Unique(managers.Select(manager => manager.ProductId), nameof(ProductId));
        // ManagerOfferSet.GetSpecialist takes the first match and throws if there is none, and
        // ManagersHandler asks it for the research manager at the start of a run.
        foreach (var effect in (RewardType[])[RewardType.AutoCollect, RewardType.TechnologyPoints])
        {
            var isOffered = managers.Any(manager => manager.SpecialRewardType == effect);
            check.That(isOffered, nameof(SpecialRewardType), $"one manager must have {effect}");
        }
    }

    internal void Check(ConfigCheck check)
    {
        check.Filled(ProductId);
        check.Icon(Icon);
        check.Text(Name);
        check.That(Bonuses.Count == BonusCount, nameof(Bonuses), $"must hold {BonusCount} entries");
        check.Each(Bonuses, (bonus, inside) =>
        {
            // Hours need the tighter bound because ManagerOfferSet casts them to a whole number,
            // which a figure near 1e30 would not fit. The cast also drops fractions: 2.9 hours
            // count as 2.
            var most = bonus.RewardType == RewardType.OfflineEaringsTimeHours ? Most.Hours : Most.Figure;
            inside.AtLeast(bonus.BonusValue, 0, most, nameof(bonus.BonusValue));
            inside.Text(bonus.BonusDescription, nameof(bonus.BonusDescription));
        });
    }
}

/// <summary>One line of what a manager brings.</summary>
public sealed record ManagerBonusData(RewardType RewardType, double BonusValue, string BonusDescription);
