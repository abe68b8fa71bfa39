using Game.Core;
using Game.Data;

namespace Game.Handlers;

/// <summary>Plugs the double income into the station's profit.</summary>
public sealed class TemporaryMoneyBonusHandler : BonusHandler
{
    protected override void Dispatch(GameInfo gameInfo) =>
        gameInfo.GlobalBonuses.MultiplyBoosterDispatch(
            gameInfo.Purchases.AdsBonuses.TemporaryMoneyBonus.MoneyBonus, BonusType.Profit);
}
