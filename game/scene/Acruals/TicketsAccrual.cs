using Game.Core.World;
using Game.GameWorld.Platforms;

namespace Game.Acruals;

/// <summary>Pays for the trains that have left. Too small a sum waits for the next hour.</summary>
public sealed class TicketsAccrual(TrainPlatforms trainPlatforms) : ProfitAccrual
{
    private double _totalProfit;

    public override void Init()
    {
        foreach (var platform in trainPlatforms)
        {
            platform.Sent += (passengers, ticketPrice) => _totalProfit += passengers * ticketPrice;
        }

        base.Init();

        // The sum is not saved, so it has to be in the balance before the saves made on quitting and on going away.
        App.Quitting += SettleUp;
        App.Pausing += SettleUp;
    }

    protected override void OnFullHour()
    {
        if (_totalProfit >= LeastPayment)
        {
            AtEndOfFrame(() => Pay(GameCurrency.Instance.Money, TakeTotal()));
        }
    }

    protected override void OnRemoved()
    {
        App.Quitting -= SettleUp;
        App.Pausing -= SettleUp;
        SettleUp();
    }

    private void SettleUp()
    {
        if (_totalProfit > 0)
        {
            GameCurrency.Instance.Money.Add(TakeTotal());
        }
    }

    private double TakeTotal()
    {
        (var total, _totalProfit) = (_totalProfit, 0);
        return total;
    }
}
