using Vesk.Animations.Common;
using Vesk.Engine;

namespace Vesk.UI.Windows.Animations;

/// <summary>Plays the animations on its own object for as long as a window is open.</summary>
public sealed class WindowGroupAnimations(Window window) : Component
{
    private List<IAnimation> _animations = [];

    protected override void OnCreated()
    {
        _animations = [.. Object.Components.OfType<IAnimation>()];
        window.Opening += StartAll;
        window.Closing += StopAll;

        // This wakes inside the first opening, whose event has already passed.
        StartAll(window);
    }

    protected override void OnRemoved()
    {
        window.Opening -= StartAll;
        window.Closing -= StopAll;
    }

    private void StartAll(Window opening) => _animations.ForEach(animation => animation.StartAnimation());

    private void StopAll(Window closing) => _animations.ForEach(animation => animation.StopAnimation());
}
