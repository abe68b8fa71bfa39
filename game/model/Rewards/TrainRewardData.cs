using Game.Core.World.Trains;

namespace Game.Rewards;

/// <summary>One line of an opened chest. On the line without a train, the count is the gems given instead.</summary>
public readonly record struct TrainRewardData(TrainState? TrainState, bool IsNew, int BlueprintsCount);
