using Vesk.Engine;
using Vesk.Engine.UI;

namespace Vesk.UI;

/// <summary>Opens a link when its button is clicked.</summary>
public sealed class UrlOpener(Button button, string url) : Component
{
    /// <summary>Raised after each click with whether the link opened: there may be none, or no browser to take it.</summary>
    public event Action<bool>? Opened;

    public bool HasLink => url.Length > 0;

    protected override void OnCreated() => button.Clicked += Open;

    private void Open() => Opened?.Invoke(HasLink && App.Host.Device.OpenLink(url));
}
