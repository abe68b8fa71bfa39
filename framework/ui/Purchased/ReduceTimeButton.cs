using Vesk.Common.Currency;
using Vesk.Engine.UI;
using Vesk.Time.Timer;

namespace Vesk.Purchased;

/// <summary>Finishes a running timer for one unit of currency per <paramref name="reducePerOneCurrency"/> seconds.</summary>
// The default is single precision on purpose: a hair under 7.2, so that whole multiples never round down a unit.
public sealed class ReduceTimeButton(Button button, Text price, double reducePerOneCurrency = 7.2f) : PurchaseButton(button)
{
    private ITimer? _timer;
    private ICurrency<int>? _currency;

    public override event Action? Purchased;

    /// <summary>The seconds that the next purchase removes.</summary>
    public double Reduce { get; private set; }

    public double Price { get; private set; }

    public ReduceTimeButton Init(ICurrency<int> currency)
    {
        _currency = currency;
        return this;
    }

    /// <summary>The timer is followed from the next time that the button is enabled.</summary>
    public void SetTimer(ITimer timer) => _timer = timer;

    public override void Purchase()
    {
        if (_timer is not null && _currency is not null && _currency.TrySpend((int)Price))
        {
            _timer.Reduce(Reduce);
            Purchased?.Invoke();
        }
    }

    protected override void OnEnabled()
    {
        UntilDisabled(_timer.Hear(started: ClearIfIdle, tick: OnTick, stopped: () => Offer(0, 0)));
        ClearIfIdle();
    }

    private void OnTick(double left) => Offer(left, Math.Max(1, Math.Truncate(left / reducePerOneCurrency)));

    private void ClearIfIdle()
    {
        if (_timer is not { IsActive: true })
        {
            Offer(0, 0);
        }
    }

    private void Offer(double seconds, double cost)
    {
        (Reduce, Price) = (seconds, cost);
        price.Value = $"{cost:0}";
    }
}
