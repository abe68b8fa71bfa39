/*
 * Describes one section of the store and checks it as a whole, handing its payment type to each
 * offer, since that decides whether a product id or a gem price is required.
 */
using Game.Data;

namespace Game.Purchasing.Data;

/// <summary>A section of the store: the gem packs or the train chests.</summary>
public sealed record SingleOfferSetConfig(int Id, string Name, PaymentType PaymentType, IReadOnlyList<SingleOfferConfig> Offers)
{
    public const string GemsPath = Paths.Gems + "SingleOfferSetConfig";
    public const string ChestsPath = Paths.TrainChests + "SingleOfferSetConfig";

    internal void Check(ConfigCheck check)
    {
        check.Text(Name);
        check.That(Offers.Count > 0, nameof(Offers), "must not be empty");
        check.Each(Offers, (offer, inside) => offer.Check(inside, PaymentType));
        check.Unique(Offers.Select(offer => offer.Id), nameof(Offers));
    }
}
