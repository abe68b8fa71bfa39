/*
 * Credits technology points on the full world hour, unless the hourly rate is below the least
 * payment.
 */
using Game.Core.World;

namespace Game.Acruals;

/// <summary>Pays the hour's technology points.</summary>
public sealed class TechnologyPointsAccrual : ProfitAccrual
{
    private static double PointsPerHour => BusinessState.Instance.Technologies.PointsProfitPerHour.Value;

    protected override void OnFullHour()
    {
        if (PointsPerHour >= LeastPayment)
        {
            // The rate is read again when the frame ends, so that later value is paid.
            AtEndOfFrame(() => Pay(GameCurrency.Instance.TechnologyPoints, PointsPerHour));
        }
    }
}
