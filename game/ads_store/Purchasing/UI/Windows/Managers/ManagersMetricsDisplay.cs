/*
 * Init only stores the two bonus values of the manager set; enabling the display starts following
 * them.
 */
using Vesk.Common.Values;
using Vesk.Engine;
using Vesk.Localization.Localized;

namespace Game.Purchasing.UI.Windows.Managers;

/// <summary>Shows the extra income and offline hours of all hired managers.</summary>
public sealed class ManagersMetricsDisplay(Localized profitDisplay, Localized offlineEarningsDisplay) : Component
{
    private IValue<double>? _profit;
    private IValue<int>? _offlineEarings;

    public void Init(ManagerOfferSet managers) =>
        (_profit, _offlineEarings) = (managers.ProfitBonus, managers.OfflineEarningsBonus);

    protected override void OnEnabled()
    {
        // The value is a factor, so 1 is taken off first: 1.25 shows as 25 percent, and 1 as 0
        // percent.
        Follow(_profit, factor => profitDisplay.SetValue($"{factor - 1:P0}"));
        Follow(_offlineEarings, offlineEarningsDisplay.SetValue);
    }
}
