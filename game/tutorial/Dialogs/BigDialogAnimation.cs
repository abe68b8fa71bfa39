/*
 * Moves the dialog panel between its resting place and a point offset from it, while fading the
 * canvas group. Init must run before Show or Hide, as it records both positions. Hidden is raised
 * when the fade out ends, once the object is already inactive.
 */
using Vesk.Engine;
using Vesk.Engine.UI;
using Vesk.Initialization;

namespace Game.Tutorial.Dialogs;

/// <summary>Slides and fades the dialog box in and out, switching its own object with it.</summary>
public sealed class BigDialogAnimation(LayoutRect dialogPanel, CanvasGroup canvasGroup) : Component, IThreadInitiation
{
    private const float Seconds = 0.4f;
    private const float HiddenBelow = 250;

    private Vector2 _targetPosition;
    private Vector2 _startPosition;

    public event Action? Hidden;

    public void Init()
    {
        _targetPosition = dialogPanel.AnchoredPosition;
        _startPosition = _targetPosition - new Vector2(0, HiddenBelow);
    }

    public void Show()
    {
        (canvasGroup.Alpha, dialogPanel.AnchoredPosition) = (0, _startPosition);
        Object.SetActive(true);
        dialogPanel.AnchorTo(_targetPosition, Seconds);
        canvasGroup.FadeTo(1, Seconds);
    }

    public void Hide()
    {
        canvasGroup.Alpha = 1;
        dialogPanel.AnchorTo(_startPosition, Seconds);
        canvasGroup.FadeTo(0, Seconds).Then(() =>
        {
            // The fade alone decides when hiding ends, so a slide still under way is stopped
            // first.
            dialogPanel.KillTweens();
            Object.SetActive(false);
            Hidden?.Invoke();
        });
    }

    protected override void OnRemoved()
    {
        dialogPanel.KillTweens();
        canvasGroup.KillTweens();
    }
}
