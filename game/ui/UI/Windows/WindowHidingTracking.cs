using Vesk.Engine;
using Vesk.UI.Windows;

namespace Game.UI.Windows;

/// <summary>Fades one window away for as long as another is open on top of it.</summary>
public sealed class WindowHidingTracking(Window currentWindow, Window trackingWindow) : Component
{
    protected override void OnEnabled() => trackingWindow.Opening += OnOpening;

    protected override void OnDisabled() => trackingWindow.Opening -= OnOpening;

    private void OnOpening(Window window)
    {
        currentWindow.HidingController?.Hide();
        window.Closing += OnClosing;
    }

    private void OnClosing(Window window)
    {
        window.Closing -= OnClosing;
        currentWindow.HidingController?.Show();
    }
}
