/*
 * Groups the saved parts that BusinessState reads in its constructor and fills in GetStateData.
 * They need to stay fields: a nested initialiser such as RouteDestinations = { Content = ... }
 * writes into the struct in place, which C# refuses for a property of struct type.
 */
using Game.Core.World.Destinations.Data;
using Game.Core.World.Fillable.Data;
using Game.Core.World.Platforms.Data;
using Game.Core.World.Progression.Data;
using Game.Core.World.Rooms.Data;
using Game.Core.World.Trains.Data;

namespace Game.Core.World.Data;

/// <summary>Everything that the player has bought for the station.</summary>
public record struct BusinessStateData
{
    public TrainStateCollectionData Trains;
    public RoomStateCollectionData Rooms;
    public RouteDestinationStateCollectionData RouteDestinations;
    public TrainPlatformStateCollectionData Platforms;
    public ProgressTreeStateData Technologies;
    public FillableStateCollectionData VendingMachines;
    public FillableStateCollectionData RubbishBins;
}
