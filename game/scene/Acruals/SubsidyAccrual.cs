using Game.Core.World;
using Game.GameWorld.Fillable;

namespace Game.Acruals;

/// <summary>Pays for the rooms and platforms that earn by the hour, and for what the manager has collected.</summary>
public sealed class SubsidyAccrual(
    AutoCollectVendingMachines autoCollectVendingMachines, AutoCollectRubbishBins autoCollectRubbishBins)
    : ProfitAccrual
{
    protected override void OnFullHour()
    {
        var business = BusinessState.Instance;
        var total = business.Rooms.SubsidyProfitPerHour.Value + business.Platforms.BonusProfitByPeriod.Value
            + autoCollectVendingMachines.TryCollect() + autoCollectRubbishBins.TryCollect();
        if (total >= LeastPayment)
        {
            Pay(GameCurrency.Instance.Money, total);
        }
    }
}
