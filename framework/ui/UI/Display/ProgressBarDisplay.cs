using Vesk.Engine;
using Vesk.Progress;
using Vesk.Time.Timer;
using Vesk.Time.Timer.UI;

namespace Vesk.UI.Display;

/// <summary>Feeds a bar with the share that a timer has left.</summary>
public sealed class ProgressBarDisplay(TimerDisplay timerDisplay, ProgressBar progressBar) : Component
{
    protected override void OnEnabled()
    {
        if (timerDisplay.Timer is { } timer)
        {
            Show(timer);
            UntilDisabled(timer.Hear(tick: _ => Show(timer)));
        }
    }

    private void Show(ITimer timer) => progressBar.SetValue((float)timer.GetProgress());
}
