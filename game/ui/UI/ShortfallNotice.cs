using Vesk.Common.Currency;
using Vesk.Engine;
using Vesk.Initialization;
using Vesk.UI.Windows;

namespace Game.UI;

/// <summary>Answers a press that one of <paramref name="currencies"/> could not pay for with a notice of what is missing.</summary>
/// <remarks>Taken at start-up, when the game's state is there: each train has blueprints of its own.</remarks>
public sealed class ShortfallNotice<T>(Func<IEnumerable<ICurrency<T>>> currencies, Window notice)
    : Component, IThreadInitiation, IDestroyable
{
    private List<ICurrency<T>> _currencies = [];

    public void Init()
    {
        _currencies = [.. currencies()];
        _currencies.ForEach(currency => currency.FailedSpend += OnFailedSpend);
    }

    public void Destroy() => _currencies.ForEach(currency => currency.FailedSpend -= OnFailedSpend);

    private void OnFailedSpend(T shortfall) => notice.Open();
}
