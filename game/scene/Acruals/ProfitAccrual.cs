using Game.Core.World;
using Vesk.Common;
using Vesk.Engine;
using Vesk.Initialization;

namespace Game.Acruals;

/// <summary>An income that is paid on every full world hour.</summary>
public abstract class ProfitAccrual : Component, IThreadInitiation
{
    /// <summary>Less than this is not worth showing, and is not paid.</summary>
    protected const double LeastPayment = 1;

    /// <summary>Raised with the amount just credited.</summary>
    public event Action<double>? Accrued;

    public virtual void Init() => WorldTime.Instance.MinuteChanged += WorldTimeOnMinuteChanged;

    protected abstract void OnFullHour();

    protected void Pay(IAdditive<double> currency, double amount)
    {
        currency.Add(amount);
        Accrued?.Invoke(amount);
    }

    protected void AtEndOfFrame(Action work)
    {
        StartRoutine(Steps());

        IEnumerable<Wait> Steps()
        {
            yield return Wait.EndOfFrame;
            work();
        }
    }

    private void WorldTimeOnMinuteChanged(int minute)
    {
        if (minute == 0)
        {
            OnFullHour();
        }
    }
}
