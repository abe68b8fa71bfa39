/*
 * Feeds a timer's progress to a bar on start and on each tick, and updates the bar's visibility on
 * start and stop. Subscriptions last only while this component is enabled.
 */
using Vesk.Engine;
using Vesk.Progress;

namespace Vesk.Time.Timer;

/// <summary>Shows a timer in a bar, which is hidden while the timer is idle unless <paramref name="isActiveWait"/>.</summary>
public abstract class ProgressTimerDisplay(ProgressBar progressBar, bool isActiveWait = false) : Component
{
    private ITimer? _timer;

    protected abstract ITemporary Temporary { get; }

    /// <summary>
    /// The timer is read once and kept, so a different one given to Temporary later is not picked
    /// up.
    /// </summary>
    private ITimer Shown => _timer ??= Temporary.Timer;

    protected override void OnCreated()
    {
        if (Shown.IsActive)
        {
            ShowProgress();
        }

        ShowOrHide();
    }

    protected override void OnEnabled() => UntilDisabled(Shown.Hear(OnStarted, _ => ShowProgress(), ShowOrHide));

    private void OnStarted()
    {
        // The bar gets its new value before it is made visible.
        ShowProgress();
        ShowOrHide();
    }

    private void ShowProgress() => progressBar.SetValue((float)Shown.GetProgress());

    private void ShowOrHide() => progressBar.Object.SetActive(isActiveWait || Shown.IsActive);
}
