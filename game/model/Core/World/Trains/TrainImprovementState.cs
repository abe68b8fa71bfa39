/*
 * Pairs an improvement's config with whether it is bought. Its bonus has the same value either
 * way; the owning collection decides when it counts.
 */
using Game.Core.World.Trains.Data;
using Vesk.Common.Values;

namespace Game.Core.World.Trains;

/// <summary>An improvement of one train; open means bought.</summary>
public sealed class TrainImprovementState : Unlockable<TrainImprovementState>
{
    public TrainImprovementState(TrainImprovementStateData stateData, TrainImprovementConfig config)
    {
        Config = config;
        Bonus = new DoubleValue(config.Bonus);
        // Restored before anyone can subscribe to OpenChanged, so the owner has to read the loaded
        // state itself.
        IsOpen = stateData.IsOpen;
    }

    /// <summary>Set by whoever has taken the payment.</summary>
    public new bool IsOpen
    {
        get => base.IsOpen;
        set => base.IsOpen = value;
    }

    public int Id => Config.Id;

    public TrainImprovementConfig Config { get; }

    public IValue<double> Bonus { get; }

    public TrainImprovementStateData GetStateData() => new() { Id = Id, IsOpen = IsOpen };
}
