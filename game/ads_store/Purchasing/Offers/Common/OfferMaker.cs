using Vesk.Engine;

namespace Game.Purchasing.Offers.Common;

/// <summary>An offer that stands in a scene.</summary>
public abstract class OfferMaker : Component, IOfferMaker
{
    public abstract event Action? Closed;

    public abstract bool TryMakeOffer();

    public abstract void Open();
}
