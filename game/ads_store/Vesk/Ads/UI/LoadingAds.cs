using Vesk.Engine;
using Vesk.Engine.Motion;
using Vesk.Engine.UI;
using Vesk.UI.Windows;

namespace Vesk.Ads.UI;

/// <summary>The overlay shown while an advertisement is looked for.</summary>
/// <param name="canvas">A window, so that the back key ends the wait and leaves the window that offered the reward open.</param>
public sealed class LoadingAds(Window canvas, Animator loadingAnimator, Button closeButton) : Component
{
    public const string LoadingState = "Idle";

    public event Action? Closed;

    public void Open()
    {
        canvas.Open();
        loadingAnimator.Play(LoadingState);
    }

    public void Close() => canvas.Close();

    protected override void OnCreated()
    {
        closeButton.Clicked += Close;
        canvas.Closing += _ =>
        {
            loadingAnimator.Stop();
            Closed?.Invoke();
        };
    }
}
