/*
 * Runs the marker's animation from two flags of the fillable, full and visible. Each handler
 * reacts to one flag and checks the other, so the marker starts only when both are true.
 */
using Vesk.Animations.Common;
using Vesk.Engine;

namespace Game.GameWorld.Fillable;

/// <summary>Fades a marker in over a fillable that is full.</summary>
public sealed class FillableEntityDisplay(FillableEntity fillableEntity, AnimationBehaviour animation) : Component
{
    protected override void OnEnabled()
    {
        // Picks up a state reached while this was disabled, when no handler was attached.
        FillableEntityOnFullChanged(fillableEntity.IsFull);
        fillableEntity.FullChanged += FillableEntityOnFullChanged;
        fillableEntity.VisibleChanged += FillableEntityOnVisibleChanged;
    }

    protected override void OnDisabled()
    {
        fillableEntity.FullChanged -= FillableEntityOnFullChanged;
        fillableEntity.VisibleChanged -= FillableEntityOnVisibleChanged;
    }

    private void FillableEntityOnFullChanged(bool isFull)
    {
        // Hiding a full fillable has already stopped the marker, so later changes of fullness need
        // no action.
        if (fillableEntity.IsVisible)
        {
            Show(isFull);
        }
    }

    private void FillableEntityOnVisibleChanged(bool isVisible)
    {
        if (fillableEntity.IsFull)
        {
            Show(isVisible);
        }
    }

    private void Show(bool isShown)
    {
        if (isShown)
        {
            animation.StartAnimation();
        }
        else
        {
            animation.StopAnimation();
        }
    }
}
