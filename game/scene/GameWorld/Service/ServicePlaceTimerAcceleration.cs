/*
 * Gives the timer acceleration base its two ends, the service place as the timed object and the
 * selectable behaviour as the input.
 */
using Vesk.Common.Selectable;
using Vesk.Time.Timer;

namespace Game.GameWorld.Service;

/// <summary>Shortens a counter's running service with every tap.</summary>
public sealed class ServicePlaceTimerAcceleration(
    ServicePlace servicePlace, SelectableBehaviour selectableBehaviour, float time = 1)
    : TimerAcceleration(time)
{
    protected override ITemporary Temporary => servicePlace;

    protected override ISelectable Selectable => selectableBehaviour;
}
