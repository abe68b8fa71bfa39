using Game.Core;
using Game.Purchasing.Data;
using Game.Rewards;
using Vesk.Time.Timer;

namespace Game.Purchasing;

/// <summary>The chest opened by a key or an advertisement. The store, not the chest, decides when that is allowed.</summary>
public sealed class FreeTrainChest(FreeTrainChestStateData stateData, FreeTrainChestConfig config, RewardAccrual rewardAccrual)
{
    /// <summary>Carries what the chest held.</summary>
    public event Action<IReadOnlyList<TrainRewardData>>? Purchased;

    public FreeTrainChestConfig Config { get; } = config;

    /// <summary>Refilled when the game starts on a later day than it was saved.</summary>
    public int ChestsLeftCount { get; private set; } = FileTime.ToLocal(stateData.UpdateData).Date < FileTime.Today
        ? config.CountChestPerDay
        : Math.Max(0, stateData.ChestsLeftCount);

    public TimeTimer PauseTimer { get; } = new(stateData.PauseTime);

    public void AdsPurchase()
    {
        PauseTimer.Add(Config.PauseBetweenInSeconds);
        ChestsLeftCount--;
        Purchase(1);
    }

    public void Purchase(int count)
    {
        var lines = rewardAccrual.TrainAccrue(count, Config.Compensation);
        Purchased?.Invoke(lines);
    }

    public FreeTrainChestStateData GetStateData() =>
        new() { UpdateData = FileTime.Now, ChestsLeftCount = ChestsLeftCount, PauseTime = PauseTimer.GetData() };
}
