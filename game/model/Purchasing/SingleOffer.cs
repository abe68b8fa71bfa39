using Game.Purchasing.Data;
using Vesk.Purchased;

namespace Game.Purchasing;

/// <summary>A gem pack or a chest; it can be bought again and again.</summary>
public sealed class SingleOffer(SingleOfferConfig config) : IPurchase<SingleOffer>
{
    public event Action<SingleOffer>? Purchased;

    public SingleOfferConfig Config { get; } = config;

    /// <summary>Called once it has been paid for.</summary>
    public void Purchase() => Purchased?.Invoke(this);
}
