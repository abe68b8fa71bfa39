/*
 * Passes a hire on as Purchased, on which the store's section removes the card.
 */
namespace Game.Purchasing.UI.Windows.InGameStore;

/// <summary>A manager in the store.</summary>
public sealed class ManagerOfferItem(ManagerView view) : ManagerCard(view)
{
    public event Action<ManagerOfferItem>? Purchased;

    protected override void OnHired() => Purchased?.Invoke(this);
}
