/*
 * Holds a train's lock, carriages, blueprints, improvements and trip, and combines its bonuses. A
 * locked train listens to its blueprint currency; the first gain spends one blueprint and opens
 * it. Own bonus, level bonus and improvements fold into TrainBonus, which is the first member of
 * TotalBonus. Busy and transit are separate flags, each announced only when it changes.
 */
using Game.Core.World.Platforms;
using Game.Core.World.Trains.Data;
using Vesk.Boosters;
using Vesk.Boosters.Common;
using Vesk.Boosters.Groups;
using Vesk.Common;
using Vesk.Common.Upgrade;
using Vesk.Common.Values;
using Vesk.Common.Values.Groups;

namespace Game.Core.World.Trains;

/// <summary>A train. Its first blueprint unlocks it; further ones pay for its levels.</summary>
public sealed class TrainState : Unlockable<TrainState>, IBusy
{
    public TrainState(TrainStateData stateData, TrainConfig config)
    {
        Config = config;
        IsOpen = stateData.IsOpen;
        // Busy is not saved: an open train starts free, and whoever restores its timetable has to
        // call SetBusy again.
        IsBusy = !IsOpen;
        IsInTransit = stateData.IsInTransit;
        TransitStartDate = FileTime.ToLocal(stateData.TransitStartDate);
        // A new train has 0 saved carriages and so starts at the minimum; raising the minimum in
        // the config also lifts older saves.
        Carriages = new Level(Math.Max(config.MinimumCarriages, stateData.Carriages), config.MaximumCarriages);
        // Seats for the whole train: 20 a carriage with 3 carriages give 60, and the value follows
        // the level.
        Capacity = new IntVariableBoosterValue<IValue<int>, IValue<int>>(new IntValue(config.CarriageCapacity), Carriages);
        Blueprints = new Blueprints(stateData.Blueprints, config.Blueprints);
        Improvements = new TrainImprovementStateCollection(stateData.Improvements.Content, config.Improvements);
        TrainBonus = new FoldingBoosterGroup(new Booster(config.TrainBonus, isActive: true));
        TrainBonus.Add(Blueprints.Bonus);
        TrainBonus.Add(Improvements.Bonus);
        // Starts with the train's own bonus alone; as a group it can take further members, such as
        // the fleet's bonus.
        TotalBonus = Sum.Of(TrainBonus);
        if (!IsOpen)
        {
            Blueprints.Currency.Added += CurrencyOnAdded;
            // Opens a train that was saved locked with blueprints in stock. With 0 the handler
            // does nothing and stays subscribed for the first gain.
            CurrencyOnAdded(Blueprints.Currency.Value);
        }
    }

    public event Action<bool>? BusyChanged;

    public event Action<bool>? TransitStateChanged;

    /// <summary>Not to be had for a timetable: locked, or on one already.</summary>
    public bool IsBusy { get; private set; }

    public bool IsInTransit
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                TransitStateChanged?.Invoke(value);
            }
        }
    }

    public int Id => Config.Id;

    public TrainConfig Config { get; }

    /// <summary>The factor on a destination's ticket price: the train's own bonus plus the fleet's.</summary>
    public DoubleValueGroup TotalBonus { get; }

    public FoldingBoosterGroup TrainBonus { get; }

    public Level Carriages { get; }

    public IValue<int> Capacity { get; }

    public Blueprints Blueprints { get; }

    public TrainImprovementStateCollection Improvements { get; }

    public TrainRouteState? RouteState { get; internal set; }

    /// <summary>The world time of the departure that began the current trip.</summary>
    public DateTime TransitStartDate { get; set; }

    public void Open()
    {
        // Opened before it is freed, so that listeners to BusyChanged already see an open train.
        IsOpen = true;
        SetBusy(false);
    }

    public void SetBusy(bool isBusy)
    {
        if (IsBusy != isBusy)
        {
            IsBusy = isBusy;
            BusyChanged?.Invoke(isBusy);
        }
    }

    public TrainStateData GetStateData() => new()
    {
        Id = Id,
        IsOpen = IsOpen,
        Carriages = Carriages.Value,
        IsInTransit = IsInTransit,
        TransitStartDate = FileTime.FromLocal(TransitStartDate),
        Blueprints = Blueprints.GetStateData(),
        Improvements = { Content = Improvements.GetStateData() },
    };

    private void CurrencyOnAdded(int amount)
    {
        if (amount > 0)
        {
            // Unsubscribed before anything else, so that later gains go to stock and do not unlock
            // again.
            Blueprints.Currency.Added -= CurrencyOnAdded;
            // Unlocking costs one blueprint: a first gain of 5 leaves 4 towards the next level.
            Blueprints.Currency.TrySpend(1);
            Open();
        }
    }
}
