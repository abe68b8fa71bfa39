namespace Game.Core.World.Trains.Data;

/// <summary>The saved fleet.</summary>
public record struct TrainStateCollectionData
{
    public PurchasingCarriagesStateData PurchasingCarriages;
    public List<TrainStateData>? Content;
}

/// <summary>How many carriages have been bought with money and with gems.</summary>
public record struct PurchasingCarriagesStateData
{
    public int SoftCurrencyLevel;
    public int HardCurrencyLevel;
}
