using Vesk.Time.Timer.Data;

namespace Game.Purchasing.Data;

/// <summary>The saved chest keys and free chest.</summary>
public record struct TrainChestOfferSetStateData
{
    public int FreeKeysCount;
    public FreeTrainChestStateData FreeTrainChest;
}

/// <summary>The free chests left on the day of the save.</summary>
public record struct FreeTrainChestStateData
{
    public long UpdateData;
    public int ChestsLeftCount;
    public TimerData PauseTime;
}
