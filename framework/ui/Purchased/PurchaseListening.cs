namespace Vesk.Purchased;

/// <summary>Subscribes to purchases for a while.</summary>
public static class PurchaseListening
{
    /// <summary>Returns what undoes the subscription.</summary>
    public static Action Hear(this IPurchase purchase, Action purchased)
    {
        purchase.Purchased += purchased;
        return () => purchase.Purchased -= purchased;
    }
}
