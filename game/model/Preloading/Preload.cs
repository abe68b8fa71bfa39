using Game.Core;
using Vesk.Engine;

namespace Preloading;

/// <summary>Sets the frame rate, and has the game scene loaded once the game state is there.</summary>
public sealed class Preload(PreloadWindow preloadWindow) : Component
{
    private const int FrameRate = 60;

    protected override void OnCreated()
    {
        App.Screen.VerticalSync = false;
        App.Screen.TargetFrameRate = FrameRate;
        GameInfo.Instance.WhenLoaded(preloadWindow.Load);
    }
}
