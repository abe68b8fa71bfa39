using Vesk.Engine;
using Vesk.Engine.UI;

namespace Vesk.UI.Windows;

/// <summary>Lets buttons open windows.</summary>
public sealed class WindowOpener(params IReadOnlyList<WindowData> windows) : Component
{
    protected override void OnCreated()
    {
        foreach (var (window, button) in windows)
        {
            button.Clicked += window.Open;
        }
    }
}

/// <summary>A window and the button that opens it.</summary>
public sealed record WindowData(Window Window, Button OpenButton);
