using Vesk.Engine;
using Vesk.Engine.UI;

namespace Vesk.UI.Windows.Animations;

/// <summary>The body of the transitions that take time: a panel blocks the pointer until they end.</summary>
public abstract class FadingWindowAnimation(CanvasGroup canvasGroup, SceneObject blockPanel) : Component, IWindowAnimation
{
    private bool _isWanted;

    protected CanvasGroup Group => canvasGroup;

    public void Open(Action? callback)
    {
        _isWanted = true;
        blockPanel.SetActive(true);
        canvasGroup.Alpha = 0;
        Object.SetActive(true);
        Show(() =>
        {
            blockPanel.SetActive(false);
            callback?.Invoke();
        });
    }

    public void Close(Action? callback)
    {
        _isWanted = false;
        blockPanel.SetActive(true);
        Hide(() =>
        {
            blockPanel.SetActive(false);

            // A window that was opened again meanwhile must not end up open but invisible.
            Object.SetActive(_isWanted);
            callback?.Invoke();
        });
    }

    protected abstract void Show(Action done);

    protected abstract void Hide(Action done);
}
