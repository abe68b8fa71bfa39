/*
 * Fills one list row: Set writes the platform's name, then passes the state, its upgradable and
 * the picture found by its id to the base class.
 */
using Game.Core.World.Platforms;
using Game.UI.Windows.Upgrades;
using Vesk.Engine.UI;
using Vesk.Localization.Localized;

namespace Game.UI.Windows.Platforms;

/// <summary>One platform in the list.</summary>
public sealed class PlatformItem(UpgradableItemParts parts, Localized name, Func<int, Picture> pictureOf)
    : UpgradableItem<TrainPlatformState>(parts)
{
    public override void Set(TrainPlatformState state)
    {
        name.SetValue(state.Config.Name);
        Show(state, state.Upgradable, pictureOf(state.Id));
    }
}
