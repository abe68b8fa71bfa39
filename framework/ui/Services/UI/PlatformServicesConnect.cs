using Vesk.Engine;
using Vesk.Switches;
using Vesk.UI.Windows.Block;

namespace Vesk.Services.UI;

/// <summary>The button for signing in: it is on until the player has, and a click shows the busy window.</summary>
public sealed class PlatformServicesConnect(BlockWindow blockWindow, ButtonSwitch connectButton) : Component
{
    protected override void OnCreated() => connectButton.Button.Clicked += blockWindow.Open;

    protected override void OnEnabled()
    {
        var services = PlatformServices.Instance;
        ShowState();
        services.Initialized += OnInitialized;
        UntilDisabled(() => services.Initialized -= OnInitialized);
    }

    private void OnInitialized()
    {
        blockWindow.Close();
        ShowState();
    }

    private void ShowState() => connectButton.SetState(!PlatformServices.Instance.IsAuthenticated);
}
