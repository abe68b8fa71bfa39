using Game.Core.World.Platforms;
using Game.Data;
using Game.UI.Windows.Upgrades;

namespace Game.UI.Windows.Platforms;

/// <summary>The picked platform.</summary>
public sealed class PlatformSelectedDisplay(SelectedUpgradableParts parts, PlatformBonusesDisplay bonusesDisplay)
    : SelectedUpgradableDisplay(parts)
{
    public void Set(TrainPlatformState platform)
    {
        bonusesDisplay.Set(platform);
        Show(platform.Config.Name, platform.Config.Description, IconPicture.Named(platform.Config.Icon), platform.Upgradable);
    }
}
