using Game.Core;
using Vesk.Engine;

namespace Preloading;

/// <summary>Turns vertical sync off, and has the game scene loaded once the game state is there.</summary>
public sealed class Preload(PreloadWindow preloadWindow) : Component
{
    protected override void OnCreated()
    {
        App.Screen.VerticalSync = false;
        GameInfo.Instance.WhenLoaded(preloadWindow.Load);
    }
}
