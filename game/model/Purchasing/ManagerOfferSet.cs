using Game.Purchasing.Data;
using Game.Rewards;
using Vesk;
using Vesk.Boosters.Common;
using Vesk.Boosters.Groups;
using Vesk.Common.Currency;
using Vesk.Common.Values;

namespace Game.Purchasing;

/// <summary>The managers in order of id, and what the hired ones bring together.</summary>
public sealed class ManagerOfferSet : ItemCollection<ManagerOffer>
{
    private readonly FoldingBoosterGroup _profitBonus = new();
    private readonly IntCurrency _offlineEarningsBonus = new(0);

    public ManagerOfferSet(List<ManagerOfferStateData>? saved, IEnumerable<ManagerOfferConfig> configs)
    {
        foreach (var config in configs)
        {
            var manager = new ManagerOffer(saved?.Find(entry => entry.Id == config.Id) ?? default, config);
            manager.WhenPurchased(() => Apply(config.Bonuses));
            _items.Add(manager.Id, manager);
        }
    }

    /// <summary>1 plus the hired managers' shares.</summary>
    public IBooster ProfitBonus => _profitBonus;

    /// <summary>In hours.</summary>
    public IValue<int> OfflineEarningsBonus => _offlineEarningsBonus;

    /// <summary>The first manager with a special effect. The data always holds one that collects and one for research.</summary>
    public ManagerOffer GetSpecialist(RewardType effect) => this.First(manager => manager.Config.SpecialRewardType == effect);

    public List<ManagerOfferStateData> GetStateData() => [.. this.Select(manager => manager.GetStateData())];

    private void Apply(IEnumerable<ManagerBonusData> bonuses)
    {
        foreach (var bonus in bonuses)
        {
            if (bonus.RewardType == RewardType.OfflineEaringsTimeHours)
            {
                _offlineEarningsBonus.Add((int)bonus.BonusValue);
            }
            else if (bonus.RewardType == RewardType.ManagerBonus)
            {
                _profitBonus.Add(new Booster(bonus.BonusValue, isActive: true));
            }
        }
    }
}
