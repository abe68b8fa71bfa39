/*
 * Notes the place and time at which a press begins and, when it ends, compares both with the end.
 * A press within both limits sends a ray from the camera through the end point and selects what it
 * meets, if anything.
 */
using Vesk.Common.Selectable;
using Vesk.Engine;
using Vesk.Time;
using Vesk.Engine.Graphics;

namespace Game.Selectable;

/// <summary>Selects the nearest selectable thing under a short tap.</summary>
public sealed class TapOnField(TapOnFieldAction tapOnFieldAction, Camera camera) : Component
{
    private const float MaxPixels = 30;
    private const double MaxMilliseconds = 300;

    private DateTimeOffset _timeDown;
    private Vector2 _startTouchPosition;

    protected override void OnEnabled()
    {
        tapOnFieldAction.Began += OnBegan;
        tapOnFieldAction.Ended += OnEnded;
    }

    protected override void OnDisabled()
    {
        tapOnFieldAction.Began -= OnBegan;
        tapOnFieldAction.Ended -= OnEnded;
    }

    private void OnBegan(Vector2 position) => (_startTouchPosition, _timeDown) = (position, SeenClock.Now);

    private void OnEnded(Vector2 position)
    {
        var held = SeenClock.Now - _timeDown;
        // Both limits are inclusive: 20 pixels in 250 ms selects, 40 pixels or 350 ms does not.
        // Only the end points count, not the path between.
        if (Vector2.Distance(_startTouchPosition, position) <= MaxPixels && held.TotalMilliseconds <= MaxMilliseconds)
        {
            camera.ScreenRay(position).Nearest<ISelectable>()?.Select();
        }
    }
}
