/*
 * Shows one platform in detail: Set gives it to the bonus lines, then passes its name,
 * description, picture and upgradable to the base class to show.
 */
using Game.Core.World.Platforms;
using Game.UI.Windows.Upgrades;
using Vesk.Engine.UI;

namespace Game.UI.Windows.Platforms;

/// <summary>The picked platform.</summary>
public sealed class PlatformSelectedDisplay(
    SelectedUpgradableParts parts, PlatformBonusesDisplay bonusesDisplay, Func<int, Picture> pictureOf)
    : SelectedUpgradableDisplay(parts)
{
    public void Set(TrainPlatformState platform)
    {
        bonusesDisplay.Set(platform);
        Show(platform.Config.Name, platform.Config.Description, pictureOf(platform.Id), platform.Upgradable);
    }
}
