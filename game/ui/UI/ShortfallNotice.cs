using Game.Core.World;
using Vesk.Common.Currency;
using Vesk.Engine;
using Vesk.Initialization;
using Vesk.UI.Windows;

namespace Game.UI;

/// <summary>Answers a press that <paramref name="currency"/> could not pay for with a notice of what is missing.</summary>
public sealed class ShortfallNotice(Func<GameCurrency, ICurrency<double>> currency, Window notice) : Component, IThreadInitiation, IDestroyable
{
    private ICurrency<double>? _currency;

    public void Init()
    {
        _currency = currency(GameCurrency.Instance);
        _currency.FailedSpend += OnFailedSpend;
    }

    public void Destroy() => _currency?.FailedSpend -= OnFailedSpend;

    private void OnFailedSpend(double shortfall) => notice.Open();
}
