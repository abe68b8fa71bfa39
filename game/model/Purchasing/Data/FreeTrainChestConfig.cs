using Game.Data;

namespace Game.Purchasing.Data;

/// <summary>The chest opened by an advertisement or a key. A draw that finds no train pays gems.</summary>
public sealed record FreeTrainChestConfig(
    string Name, int CountChestPerDay, int PauseBetweenInSeconds, int RewardCount, int Compensation)
{
    public const string Path = Paths.TrainChests + "FreeTrainChestConfig";

    internal void Check(ConfigCheck check)
    {
        check.Text(Name);
        check.Between(CountChestPerDay, 0, Most.Count);
        check.Between(PauseBetweenInSeconds, 0, Most.Seconds);
        check.Between(Compensation, 0, Most.Count);
    }
}
