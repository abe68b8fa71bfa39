/*
 * Keeps the asset locations as compile-time constants, so that a config type can join them into a
 * constant path of its own.
 */
namespace Game.Data;

/// <summary>Where the designer data lies among the assets.</summary>
public static class Paths
{
    public const string Configs = "Game/Configs";
    public const string Rooms = "Game/Rooms/";
    public const string Trains = "Game/Trains/";
    public const string TrainPlatforms = "Game/TrainPlatforms/";
    public const string RouteDestinations = "Game/RouteDestinations/";
    public const string Missions = "Data/Missions/";
}
