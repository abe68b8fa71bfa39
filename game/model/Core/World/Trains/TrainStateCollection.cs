/*
 * Builds the fleet from designer data and saved state, and ties the trains together through a
 * shared bonus, a blueprint table and an hourly transit check. The constructor does all the
 * wiring: each config becomes a train that both feeds `CollectionBonus` and receives it.
 * `CheckStartSettings` and `TrainsBlueprintCollection` then read the finished fleet, so both must
 * come after the loop. `GetStateData` gathers the state back for saving.
 */
using Game.Core.World.Trains.Data;
using Game.Data;
using Vesk;
using Vesk.Boosters;
using Vesk.Boosters.Common;
using Vesk.Boosters.Groups;
using Vesk.Common.Values;
using Vesk.Common.Values.Changeable;

namespace Game.Core.World.Trains;

/// <summary>The fleet, in order of id.</summary>
public sealed class TrainStateCollection : ItemCollection<TrainState>
{
    private const double CollectionShare = 0.01;

    public TrainStateCollection(TrainStateCollectionData stateData, DesignerData data, WorldTime worldTime)
    {
        FirstOfRun<TrainStateCollection>.Register(this);
        PurchasingCarriages = new PurchasingCarriages(stateData.PurchasingCarriages, data.Carriages);
        var openBonuses = new ChangeableDoubleValueGroup();
        CollectionBonus = new(openBonuses, new MultiplyBoosterGroup());
        CollectionBonus.BoosterGroup.Add(new Booster(CollectionShare, isActive: true));
        foreach (var config in data.Trains)
        {
            // The configs decide which trains exist: one with no saved entry starts from the
            // default, and a saved entry whose id has no config is ignored and so drops out of the
            // next save.
            var train = new TrainState(stateData.Content?.Find(entry => entry.Id == config.Id) ?? default, config);
            train.TotalBonus.Add(CollectionBonus);
            openBonuses.Add(new TrainCollectionBonus(train));
            _items.Add(train.Id, train);
        }

        // Must run before the blueprint table is built, because `GetBlueprintsCount` subtracts the
        // blueprints a train already holds.
        CheckStartSettings();
        TrainsBlueprints = new TrainsBlueprintCollection(this, data.Rares);
        // The subscription keeps the tracker alive. Trains return only on an hour change: one that
        // left at 08:30 passes 15 hours at 23:30 and is brought back at 00:00.
        worldTime.HourChanged += new TrainsTransitTracker(this, worldTime).WorldTimeOnHourChanged;
    }

    public static TrainStateCollection Instance => FirstOfRun<TrainStateCollection>.Instance;

    public PurchasingCarriages PurchasingCarriages { get; }

    public TrainsBlueprintCollection TrainsBlueprints { get; }

    /// <summary>A hundredth of all open trains' own bonuses, which every train gets on top.</summary>
    public VariableBoosterValue<IValue<double>, MultiplyBoosterGroup> CollectionBonus { get; }

    public TrainStateCollectionData GetStateData() => new()
    {
        PurchasingCarriages = PurchasingCarriages.GetStateData(),
        Content = [.. this.Select(train => train.GetStateData())],
    };

    private void CheckStartSettings()
    {
        if (this[TrainConfig.FirstId] is { IsOpen: false } first)
        {
            first.Blueprints.Currency.Add(1);
        }
    }
}
