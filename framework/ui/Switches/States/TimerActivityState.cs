/*
 * Takes the timer's present activity on enabling, then follows its starts and stops until
 * disabled; without a timer it is off.
 */
using Vesk.Switches.Common;
using Vesk.Time.Timer;
using Vesk.Time.Timer.UI;

namespace Vesk.Switches.States;

/// <summary>On while a display's timer runs.</summary>
public sealed class TimerActivityState(TimerDisplay timerDisplay) : State
{
    protected override void OnEnabled() => UntilDisabled(timerDisplay.Timer.FollowActivity(isActive => IsOn = isActive));
}
