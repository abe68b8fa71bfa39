using Vesk.Progress;
using Vesk.Time.Timer;

namespace Game.GameWorld.Service;

/// <summary>Shows how much of a counter's service is left.</summary>
public sealed class ServicePlaceTimerDisplay(ServicePlace servicePlace, ProgressBar progressBar, bool isActiveWait = false)
    : ProgressTimerDisplay(progressBar, isActiveWait)
{
    protected override ITemporary Temporary => servicePlace;
}
