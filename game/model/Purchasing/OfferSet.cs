/*
 * Builds an offer for each entry of the config and sends every purchase on to Grant, where the
 * derived class credits it.
 */
using System.Collections;
using Game.Purchasing.Data;

namespace Game.Purchasing;

/// <summary>The offers of one section of the store, in the order it shows them.</summary>
public abstract class OfferSet : IEnumerable<SingleOffer>
{
    private readonly List<SingleOffer> _items;

    protected OfferSet(SingleOfferSetConfig config)
    {
        Config = config;
        _items = [.. config.Offers.Select(offer => new SingleOffer(offer))];
        // Subscribed once and never removed, so an offer bought three times is granted three
        // times.
        _items.ForEach(offer => offer.Purchased += bought => Grant(bought.Config));
    }

    public SingleOfferSetConfig Config { get; }

    public IEnumerator<SingleOffer> GetEnumerator() => _items.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    protected abstract void Grant(SingleOfferConfig offer);
}
