namespace Game.GameWorld.Fillable;

/// <summary>The manager's round of the bins.</summary>
public sealed class AutoCollectRubbishBins(RubbishBinCollection rubbishBins) : AutoCollect<RubbishBin>(rubbishBins);
