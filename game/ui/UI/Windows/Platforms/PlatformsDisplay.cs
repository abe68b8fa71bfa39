/*
 * Fills the list from a platform collection, in its order from index 0, and picks the first only
 * after the items are set and loading is complete.
 */
using Game.Core.World;
using Game.Core.World.Platforms;
using Game.UI.Windows.Upgrades;

namespace Game.UI.Windows.Platforms;

/// <summary>Lists the platforms, with the first one picked.</summary>
public sealed class PlatformsDisplay(Func<PlatformItem> template) : UpgradableList<PlatformItem, TrainPlatformState>(template)
{
    /// <summary>
    /// Counted from the business state, as no collection has to be set for it.
    /// </summary>
    protected override int ItemsInAdvance => BusinessState.Instance.Platforms.Count;

    public void Set(TrainPlatformStateCollection platforms)
    {
        SetItems(platforms, 0);
        CompleteLoading();
        PickFirst();
    }

    private void SetItems(IEnumerable<TrainPlatformState> platforms, int index)
    {
        foreach (var platform in platforms)
        {
            SetItem(platform, index++);
        }
    }
}
