/*
 * Each call to Route takes one reading of the pointer, hit-tests it, then handles press, drag,
 * hover, release and wheel in that order. A press chooses between holding a control and catching a
 * moving list, and the private fields carry that choice from call to call until the release. A
 * drag that goes far enough hands the press over to a list and lets the control go, so the release
 * flings the list instead of clicking.
 */
using Vesk.Engine.Input;

namespace Vesk.Engine.UI;

/// <summary>Turns the pointer into hovers, presses, clicks and scrolling.</summary>
internal sealed class PointerRouter(UserInterface ui)
{
    /// <summary>Design units that a press may wander before it scrolls the list under it.</summary>
    private const float DragThreshold = 10;

    private SceneObject? _pressedOn;
    private Control? _held;

    /// <summary>An off control that the latest press went down on, to be answered if the press is let go on it.</summary>
    private Control? _refused;
    private ScrollView? _dragged;
    private Vector2 _pressedAt;
    private Vector2 _lastPosition;

    public bool IsOverInterface { get; private set; }

    public Control? Selected { get; private set; }

    public Control? Hovered { get; private set; }

    public void Route(PlayerInput input)
    {
        var hit = ui.HitTest(input.Position);
        var control = ControlFrom(hit);
        if (input.WentDown)
        {
            Press(hit, control, input.Position);
        }

        // The held control may have stopped being allowed since the press, so it is dropped before
        // it can be dragged or clicked.
        if (_held is not null && !IsAllowed(_held.Object))
        {
            LetGo();
        }

        // A press that began on the interface stays its own, even when what it began on has gone.
        IsOverInterface = hit is not null || _pressedOn is not null;
        if (_pressedOn is not null)
        {
            Drag(input.Position);
        }

        // While the pointer is down only the held control can be hovered: a press that slides from
        // one button onto another hovers neither.
        Hover(input.IsDown && control != _held ? null : control);
        if (input.WentUp || input.WasCancelled)
        {
            // A cancelled press passes null, which matches neither the held nor the refused
            // control, so nothing is answered.
            Release(input.WentUp ? control : null);
        }

        if (input.Wheel != 0)
        {
            ScrollViewFrom(hit, Vector2.One)?.Turn(input.Wheel);
        }

        _lastPosition = input.Position;
    }

    public Control? ControlFrom(SceneObject? hit)
    {
        for (var target = hit; target is not null; target = target.Parent)
        {
            if (target.Get<Control>() is { IsRunning: true, TakesPointer: true } control)
            {
                // The nearest control that takes the pointer settles the answer; when it is not
                // allowed, the search does not go on to its parents.
                return IsAllowed(target) ? control : null;
            }
        }

        return null;
    }

    private void Press(SceneObject? hit, Control? control, Vector2 position)
    {
        (_pressedOn, _pressedAt, _lastPosition) = (hit, position, position);
        if (ui.OnlyPressable is not null && !IsAllowed(hit))
        {
            ui.RefusePress();
        }

        var list = ScrollViewFrom(hit, Vector2.One);

        // A press on a list in flight only catches it.
        _dragged = list is { IsCoasting: true } ? list : null;
        list?.Stop();
        Selected = _held = _dragged is null && control is { Interactable: true } ? control : null;
        _held?.SetHeld(true);
        _refused = _dragged is null && control is { Interactable: false } ? control : null;
    }

    private void Drag(Vector2 position)
    {
        if (_held is { TakesDrags: true, IsPressed: true })
        {
            _held.Drag(position);
            return;
        }

        var travel = Vector2.Abs(position - _pressedAt);
        // The threshold is scaled to pixels: at a scale of 2 a press may wander 20 pixels. A list
        // caught by the press skips this test and follows at once.
        if (_dragged is null && travel.Length() > DragThreshold * ui.Scale)
        {
            // The search starts where the press began and passes over lists that cannot move along
            // the stronger axis, so a sideways drag on a vertical list can reach a horizontal one
            // around it.
            _dragged = ScrollViewFrom(_pressedOn, travel.X > travel.Y ? Vector2.UnitX : Vector2.UnitY);
            if (_dragged is not null)
            {
                _dragged.Stop();
                LetGo();
                _refused = null;
            }
        }

        _dragged?.Drag(_lastPosition, position);
    }

    private void Hover(Control? control)
    {
        if (Hovered != control)
        {
            Hovered?.SetUnderPointer(false);
            Hovered = control;
        }

        control?.SetUnderPointer(control.IsRunning);
    }

    private void Release(Control? over)
    {
        // Both answers are worked out before the fields are cleared, and given after, so code run
        // by a click finds the press already over.
        var clicked = _held == over && _held is { IsPressed: true } ? _held : null;
        var refused = _refused == over ? _refused : null;
        _dragged?.Fling();
        (_pressedOn, _dragged, _refused) = (null, null, null);
        LetGo();
        clicked?.Click();
        refused?.Refuse();
    }

    private void LetGo()
    {
        _held?.SetHeld(false);
        _held = null;
    }

    /// <summary>The nearest list around <paramref name="hit"/> that can move along one of <paramref name="axes"/>.</summary>
    private ScrollView? ScrollViewFrom(SceneObject? hit, Vector2 axes)
    {
        for (var target = hit; target is not null; target = target.Parent)
        {
            if (target.Get<ScrollView>() is { IsRunning: true } list && list.Freedom * axes != Vector2.Zero && IsAllowed(target))
            {
                return list;
            }
        }

        return null;
    }

    private bool IsAllowed(SceneObject? target) =>
        ui.OnlyPressable is null || (target is not null && (target == ui.OnlyPressable || IsAllowed(target.Parent)));
}
