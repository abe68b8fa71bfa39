using Game.Core.World.Platforms;
using Game.Data;
using Game.UI.Windows.Upgrades;
using Vesk.Localization.Localized;

namespace Game.UI.Windows.Platforms;

/// <summary>One platform in the list.</summary>
public sealed class PlatformItem(UpgradableItemParts parts, Localized name) : UpgradableItem<TrainPlatformState>(parts)
{
    public override void Set(TrainPlatformState state)
    {
        name.SetValue(state.Config.Name);
        Show(state, state.Upgradable, IconPicture.Named(state.Config.Icon));
    }
}
