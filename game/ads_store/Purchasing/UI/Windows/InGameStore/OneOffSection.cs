using Vesk.Engine;

namespace Game.Purchasing.UI.Windows.InGameStore;

/// <summary>The body of the sections whose offers sell once: each goes when it is sold, and the section with the last.</summary>
public abstract class OneOffSection : Component
{
    private int _countOffers;

    protected void SetOfferCount(int count)
    {
        _countOffers = count;
        if (count == 0)
        {
            Object.Destroy();
        }
    }

    protected void OnSold(Component item)
    {
        item.Object.Destroy();
        SetOfferCount(_countOffers - 1);
    }
}
