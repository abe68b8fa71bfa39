using Game.Purchasing.Data;

namespace Game.Purchasing;

/// <summary>A manager, hired once and for good.</summary>
public sealed class ManagerOffer(ManagerOfferStateData stateData, ManagerOfferConfig config)
{
    public event Action<ManagerOffer>? Purchased;

    public int Id => Config.Id;

    public bool IsPurchased { get; private set; } = stateData.IsPurchased;

    public ManagerOfferConfig Config { get; } = config;

    public void Purchase()
    {
        IsPurchased = true;
        Purchased?.Invoke(this);
    }

    /// <summary>Runs <paramref name="work"/> once: now if the manager is hired, and otherwise at the hiring.</summary>
    public void WhenPurchased(Action work)
    {
        if (IsPurchased)
        {
            work();
            return;
        }

        Purchased += OnPurchased;

        void OnPurchased(ManagerOffer offer)
        {
            Purchased -= OnPurchased;
            work();
        }
    }

    public ManagerOfferStateData GetStateData() => new() { Id = Id, IsPurchased = IsPurchased };
}
