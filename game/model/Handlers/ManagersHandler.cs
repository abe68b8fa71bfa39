using Game.Core;
using Game.Data;
using Game.Rewards;
using Vesk.Boosters.Common;

namespace Game.Handlers;

/// <summary>Plugs the managers' bonuses in. Offline hours bought during a run count from the next.</summary>
public sealed class ManagersHandler : BonusHandler
{
    private const double TechnologyFactor = 2;

    protected override void Dispatch(GameInfo gameInfo)
    {
        var managers = gameInfo.Purchases.Managers;
        gameInfo.GlobalBonuses.MultiplyBoosterDispatch(managers.ProfitBonus, BonusType.Profit);
        gameInfo.OfflineEarnings.AddTempTimeHours(managers.OfflineEarningsBonus.Value);
        managers.GetSpecialist(RewardType.TechnologyPoints).WhenPurchased(() =>
            gameInfo.GlobalBonuses.MultiplyBoosterDispatch(new Booster(TechnologyFactor, true), BonusType.TechnologyProfit));
    }
}
