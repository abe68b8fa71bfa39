using Vesk.Engine;
using Vesk.Initialization;

namespace Game.Purchasing.Offers.Common;

/// <summary>Queues the offers that greet the player once the scene is ready.</summary>
public sealed class StartingOfferCreator(params IReadOnlyList<OfferMaker> queueOffers) : Component
{
    private readonly OfferQueue _offerQueue = new();

    protected override void OnCreated() => Initializer.Initialized += OnInitialized;

    private void OnInitialized()
    {
        Initializer.Initialized -= OnInitialized;
        foreach (var offer in queueOffers)
        {
            _offerQueue.Add(offer);
        }
    }
}
