namespace Game.Purchasing.Offers.Common;

/// <summary>Something that may want to greet the player with a window.</summary>
public interface IOfferMaker
{
    /// <summary>The offer is over; this may come within <see cref="Open"/>.</summary>
    event Action? Closed;

    /// <summary>Prepares the offer, or says that there is nothing to offer now.</summary>
    bool TryMakeOffer();

    void Open();
}
