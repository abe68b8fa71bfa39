namespace Vesk.UI.Windows.Animations;

/// <summary>The way a window comes and goes. A transition may call back before it returns.</summary>
public interface IWindowAnimation
{
    /// <summary>Activates the window's object and calls back once it is fully shown.</summary>
    void Open(Action? callback);

    /// <summary>Hides the window, deactivates its object and then calls back.</summary>
    void Close(Action? callback);
}
