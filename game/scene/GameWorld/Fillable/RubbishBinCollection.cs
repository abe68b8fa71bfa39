/*
 * Gives the base class the bins and their saved states, which it matches by id.
 */
using Game.Core.World;
using Game.Core.World.Fillable;

namespace Game.GameWorld.Fillable;

/// <summary>Every bin of the station.</summary>
public sealed class RubbishBinCollection(params IReadOnlyList<RubbishBin> rubbishBins)
    : FillableCollection<RubbishBin>(rubbishBins)
{
    protected override FillableStateCollection States => BusinessState.Instance.RubbishBins;
}
