using Vesk.Engine;

namespace Vesk.UI.Windows.Animations;

/// <summary>Switches a window on and off with no movement.</summary>
public sealed class InstantWindowAnimation : Component, IWindowAnimation
{
    public void Open(Action? callback) => Finish(true, callback);

    public void Close(Action? callback) => Finish(false, callback);

    private void Finish(bool isShown, Action? callback)
    {
        Object.SetActive(isShown);
        callback?.Invoke();
    }
}
