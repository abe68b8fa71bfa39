using Vesk.Engine;
using Vesk.Localization.Localized;
using Vesk.Time.Timer.UI;

namespace Vesk.Time.Timer;

/// <summary>Writes the time that a timer has left on each of its ticks.</summary>
public sealed class TimerTimeDisplay(TimerDisplay timerDisplay, Localized timerRenderer, TimeFormat timeFormatType) : Component
{
    public void RenderTime(double left) => timerRenderer.SetValue(TimeConvertor.ToString(left, timeFormatType));

    protected override void OnEnabled() => UntilDisabled(timerDisplay.Timer.Hear(tick: RenderTime));
}
