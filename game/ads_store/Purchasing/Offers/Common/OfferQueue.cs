/*
 * Holds waiting offers and opens the next when none is showing. Adding an offer and closing the
 * current one both lead to ShowNext, which drops offers that decline.
 */
namespace Game.Purchasing.Offers.Common;

/// <summary>Shows offers one at a time. Each is asked only when its turn has come.</summary>
public sealed class OfferQueue
{
    private readonly Queue<IOfferMaker> _queue = new();
    private IOfferMaker? _current;

    public void Add(IOfferMaker offer)
    {
        _queue.Enqueue(offer);
        ShowNext();
    }

    private void ShowNext()
    {
        while (_current is null && _queue.TryDequeue(out var offer))
        {
            SetActiveOffer(offer);
        }
    }

    private void SetActiveOffer(IOfferMaker offer)
    {
        if (offer.TryMakeOffer())
        {
            // Set before Open, because the offer may close within it and OnClosed must find it
            // here to unhook it.
            _current = offer;
            offer.Closed += OnClosed;
            offer.Open();
        }
    }

    private void OnClosed()
    {
        _current?.Closed -= OnClosed;
        _current = null;
        ShowNext();
    }
}
