using Vesk.Common;

namespace Vesk.InAppPurchasing;

/// <summary>The way to a shop that takes real money. This one takes none: it knows no prices and grants at once.</summary>
public class VeskIAPListener : SingletonBehaviour<VeskIAPListener>
{
    public event Action? Initialized;

    public event Action? Purchasing;

    public event Action? Purchased;

    public event Action? PurchaseFailed;

    /// <summary>Whether products can be asked for.</summary>
    public bool IsInitialized { get; protected set; }

    public virtual VeskProduct? GetProduct(string productId) => null;

    public virtual void Purchase(string productId)
    {
        OnPurchasing();
        OnPurchased();
    }

    protected void OnInitialized() => Initialized?.Invoke();

    protected void OnPurchasing() => Purchasing?.Invoke();

    protected void OnPurchased() => Purchased?.Invoke();

    protected void OnPurchaseFailed() => PurchaseFailed?.Invoke();
}

/// <summary>What a shop says of a product.</summary>
public sealed record VeskProduct(string? PriceValue);
