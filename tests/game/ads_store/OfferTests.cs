using Game.Purchasing.Offers.Common;
using Vesk.Engine.Hosting;
using Vesk.Engine.UI;
using Vesk.InAppPurchasing;
using Vesk.Localization.Localized;

namespace Tests.AdsStore;

public sealed class OfferTests
{
    [Fact]
    public void Offers_are_shown_one_at_a_time_and_those_that_refuse_or_close_at_once_hand_over()
    {
        var (queue, shown) = (new OfferQueue(), new List<string>());
        Offer first = new("first", shown), last = new("last", shown);
        // Refusing offers stand first, between the others and last, so the queue has to pass over
        // them in each position.
        Offer[] offers = [new("", shown), first, new("", shown), new("brief", shown, ClosesAtOnce: true), last, new("", shown)];
        Array.ForEach(offers, queue.Add);
        Assert.Equal(["first"], shown);

        first.Close();
        // A repeated close must not advance the queue again, or "late" would open while "last" is
        // still showing.
        first.Close();
        queue.Add(new Offer("late", shown));
        Assert.Equal(["first", "brief", "last"], shown);

        last.Close();
        Assert.Equal("late", shown[^1]);
    }

    [Fact]
    public void A_product_button_grants_only_its_own_purchases_that_went_through()
    {
        using var host = HeadlessHost.Running();
        host.Spawn(new PickyShop());
        var granted = new List<string>();
        // The buttons share one shop, so each must tell its own product from the others in the
        // shop's answers.
        var buttons = ((string[])["", "refused", "gems"]).Select(product =>
        {
            var button = host.Spawn(new Button());
            var purchase = button.Object.Add(new PurchaseButton(new FormattedLocalizedTmp("format.value")));
            purchase.SetProductId(product);
            purchase.Purchased += () => granted.Add(product);
            return button;
        }).ToList();
        host.Step();

        buttons.ForEach(button => button.Click());
        // The same product may be bought again, and each success is granted once.
        buttons[^1].Click();

        Assert.Equal(["gems", "gems"], granted);
    }

    private sealed record Offer(string Name, List<string> Shown, bool ClosesAtOnce = false) : IOfferMaker
    {
        public event Action? Closed;

        public bool TryMakeOffer() => Name.Length > 0;

        public void Open()
        {
            // The name is noted before a possible immediate close, because closing lets the queue
            // open the next offer inside this call.
            Shown.Add(Name);
            if (ClosesAtOnce)
            {
                Close();
            }
        }

        public void Close() => Closed?.Invoke();
    }

    private sealed class PickyShop : VeskIAPListener
    {
        public override void Purchase(string productId)
        {
            if (productId == "refused")
            {
                OnPurchaseFailed();
            }
            else
            {
                base.Purchase(productId);
            }
        }
    }
}
