/*
 * Runs start-up as a routine: it loads the game scene with activation held back, fades the
 * background in, and only then lets the scene take over. The scene's initialization closes the
 * window, and the closing destroys the parent object.
 */
using Vesk.Engine;
using Vesk.Engine.UI;
using Vesk.Initialization;
using Vesk.UI.Windows;

namespace Preloading;

/// <summary>The window shown during start-up. Its background fades in to cover the switch to the game scene.</summary>
public sealed class PreloadWindow(Graphic background, SceneObject parent) : Window
{
    private const int GameSceneIndex = 1;

    public void Load() => StartRoutine(Loading());

    private IEnumerable<Wait> Loading()
    {
        yield return Wait.Seconds(1);
        var load = App.Scenes.Load(GameSceneIndex, allowActivation: false);
        do
        {
            yield return Wait.NextFrame;
        }
        while (load.Progress < SceneLoad.Built);

        yield return Wait.Seconds(0.25f);
        // Subscribed before activation is allowed, so that the scene cannot finish initializing
        // unheard.
        Initializer.Initialized += OnSceneInitialized;
        background.FadeTo(1, seconds: 0.5f).Then(() => load.AllowActivation = true);
    }

    private void OnSceneInitialized()
    {
        Initializer.Initialized -= OnSceneInitialized;
        Closed += OnWindowClosed;
        Close();
    }

    private void OnWindowClosed(Window window)
    {
        Closed -= OnWindowClosed;
        parent.Destroy();
    }
}
