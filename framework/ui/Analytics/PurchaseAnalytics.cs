using Vesk.Engine;
using Vesk.Purchased;

namespace Vesk.Analytics;

/// <summary>Hears the purchases made on its own object, and like all analytics here records nothing.</summary>
public sealed class PurchaseAnalytics : Component
{
    protected override void OnEnabled() => UntilDisabled(Object.Require<IPurchase>().Hear(OnPurchased));

    private static void OnPurchased() { }
}
