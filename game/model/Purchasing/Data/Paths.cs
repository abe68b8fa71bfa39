namespace Game.Purchasing.Data;

/// <summary>Where the store's data lies among the assets.</summary>
internal static class Paths
{
    public const string Sets = "Purchasing/";
    public const string Gems = Sets + "Gems/";
    public const string TrainChests = Sets + "TrainChests/";
    public const string Managers = Sets + "Managers/";
}
