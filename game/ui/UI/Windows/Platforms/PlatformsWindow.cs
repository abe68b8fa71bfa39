/*
 * Hands the platforms to the tab before opening, so that its displays have their data when
 * enabled, and disables the tab along with the window.
 */
using Game.Core.World.Platforms;
using Vesk.UI.Windows;

namespace Game.UI.Windows.Platforms;

/// <summary>Builds and upgrades the platforms.</summary>
public sealed class PlatformsWindow(PlatformsTab platformsTab) : Window
{
    public void Open(TrainPlatformStateCollection platforms)
    {
        platformsTab.Set(platforms);
        Open();
    }

    protected override void OnDisabled() => platformsTab.Disable();
}
