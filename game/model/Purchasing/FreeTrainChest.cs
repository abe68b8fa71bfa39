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

    /// <summary>The latest day refilled or saved, which a clock set back and forward again must not refill twice.</summary>
    private readonly long _updatedAt = Math.Max(stateData.UpdateData, FileTime.Now);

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

    /// <summary>The date to save for a save made at <paramref name="fileTime"/>.</summary>
    public long UpdatedAt(long fileTime) => Math.Max(_updatedAt, fileTime);

    public FreeTrainChestStateData GetStateData() =>
        new() { UpdateData = UpdatedAt(FileTime.Now), ChestsLeftCount = ChestsLeftCount, PauseTime = PauseTimer.GetData() };
}
