namespace Game.Purchasing.Data;

/// <summary>The saved managers.</summary>
public record struct ManagerOfferSetStateData
{
    public List<ManagerOfferStateData>? Managers;
}

/// <summary>Whether one manager has been hired.</summary>
public record struct ManagerOfferStateData
{
    public int Id;
    public bool IsPurchased;
}
