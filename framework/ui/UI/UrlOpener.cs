using Vesk.Engine;
using Vesk.Engine.UI;

namespace Vesk.UI;

/// <summary>Opens a link when its button is clicked.</summary>
public sealed class UrlOpener(Button button, string url) : Component
{
    public event Action? Opened;

    protected override void OnCreated() => button.Clicked += Open;

    private void Open()
    {
        App.Host.Device.OpenLink(url);
        Opened?.Invoke();
    }
}
