using Game.Data;
using Vesk.Engine;
using Vesk.Engine.UI;
using Vesk.Localization.Localized;

namespace Game.Purchasing.UI;

/// <summary>The body of a manager's card, in the store and in the managers window.</summary>
public abstract class ManagerCard(ManagerView view) : Component
{
    public virtual void Init(ManagerOffer offer)
    {
        var (config, button) = (offer.Config, view.PurchaseButton);
        view.NameDisplay.SetValue(config.Name);
        view.Icon.Picture = IconPicture.Named(config.Icon);
        view.ProfitDisplay.SetValue($"{config.Bonuses[0].BonusValue:P0}");
        view.OfflineEarningsDisplay.SetValue($"{config.Bonuses[1].BonusValue:F0}");
        view.SpecialBonusDisplay.SetValue(config.Bonuses[2].BonusDescription);
        button.Enabled = !offer.IsPurchased;
        if (offer.IsPurchased)
        {
            return;
        }

        button.SetProductId(config.ProductId);
        button.Purchased += offer.Purchase;
        offer.WhenPurchased(() =>
        {
            button.Enabled = false;
            OnHired();
        });
    }

    /// <summary>The manager was hired, from this card or another.</summary>
    protected abstract void OnHired();
}

/// <summary>Where a manager is shown and hired.</summary>
public sealed record ManagerView(
    Localized NameDisplay,
    Image Icon,
    Localized ProfitDisplay,
    Localized OfflineEarningsDisplay,
    Localized SpecialBonusDisplay,
    Vesk.InAppPurchasing.PurchaseButton PurchaseButton);
