/*
 * Builds the parts of the station from the saved record and the designers' data, and gathers their
 * state into a record again for saving. Trains, rooms, destinations, platforms, technologies,
 * vending machines and bins each have saved state of their own. Water and prestige are built from
 * the rooms alone, energy from the rooms and platforms.
 */
using Game.Core.World.Data;
using Game.Core.World.Destinations;
using Game.Core.World.Fillable;
using Game.Core.World.Platforms;
using Game.Core.World.Progression;
using Game.Core.World.Rooms;
using Game.Core.World.Trains;
using Game.Core.World.Utilities;
using Game.Data;
using Vesk.Common;

namespace Game.Core.World;

/// <summary>The station as a business: all that can be bought, and the balances that follow from it.</summary>
public sealed class BusinessState : Singleton<BusinessState>
{
    /// <summary>
    /// The order of the lines matters, as a property read before its line has run is still null:
    /// Platforms takes Trains and RouteDestinations, Energy takes Rooms and Platforms, and
    /// Technologies takes the hourly passengers of Platforms. Instance is set first, so code that
    /// reaches for it during construction finds an object only partly filled.
    /// </summary>
    public BusinessState(BusinessStateData stateData, DesignerData data, WorldTime worldTime, GameCurrency currency)
    {
        Instance = this;
        Trains = new TrainStateCollection(stateData.Trains, data, worldTime);
        Rooms = new RoomStateCollection(stateData.Rooms.Content, data.Rooms);
        RouteDestinations = new RouteDestinationStateCollection(stateData.RouteDestinations.Content, data.Destinations);
        Platforms = new TrainPlatformStateCollection(stateData.Platforms.Content, data.Platforms, Trains, RouteDestinations);
        Energy = new BuildingEnergy(Rooms, Platforms);
        Water = new BuildingWater(Rooms);
        Prestige = new Prestige(Rooms);
        Technologies = new TechnologiesState(Platforms.PassangersPerHour, stateData.Technologies, data);
        VendingMachines = new FillableStateCollection(stateData.VendingMachines.Content, data.VendingMachine);
        RubbishBins = new FillableStateCollection(stateData.RubbishBins.Content, data.RubbishBin);
        ServiceRoomHandler = new ServiceRoomHandler(Rooms, currency.Money);
    }

    public Prestige Prestige { get; }

    public TechnologiesState Technologies { get; }

    public TrainStateCollection Trains { get; }

    public RoomStateCollection Rooms { get; }

    public RouteDestinationStateCollection RouteDestinations { get; }

    public TrainPlatformStateCollection Platforms { get; }

    public FillableStateCollection VendingMachines { get; }

    public FillableStateCollection RubbishBins { get; }

    public BuildingEnergy Energy { get; }

    public BuildingWater Water { get; }

    public ServiceRoomHandler ServiceRoomHandler { get; }

    /// <summary>
    /// Energy, Water, Prestige and ServiceRoomHandler are left out because the constructor makes
    /// them anew from the other parts. A further saved part needs a line here and a read in the
    /// constructor, or its progress is lost on loading.
    /// </summary>
    public BusinessStateData GetStateData() => new()
    {
        Trains = Trains.GetStateData(),
        Rooms = { Content = Rooms.GetStateData() },
        RouteDestinations = { Content = RouteDestinations.GetStateData() },
        Platforms = { Content = Platforms.GetStateData() },
        Technologies = Technologies.GetStateData(),
        VendingMachines = { Content = VendingMachines.GetStateData() },
        RubbishBins = { Content = RubbishBins.GetStateData() },
    };
}
