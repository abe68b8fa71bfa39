using Vesk.Engine;

namespace Vesk.Time.Timer.UI;

/// <summary>Holds a timer for the displays beside it, which read it each time they are enabled.</summary>
public sealed class TimerDisplay : Component
{
    public ITimer? Timer { get; private set; }

    public void Init(ITimer timer) => Timer = timer;
}
