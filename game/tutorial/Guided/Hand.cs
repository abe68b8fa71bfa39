using Vesk.Engine;
using Vesk.Engine.Tweens;
using Vesk.Engine.UI;

namespace Game.Tutorial.Guided;

/// <summary>The pointing hand that the guided steps share. Between steps it is parked, inactive, under its home.</summary>
public sealed class Hand(SceneObject parent) : Component
{
    private const float PulseSeconds = 0.3f;

    /// <summary>How far inside its target's edge the fingertip rests, so that a press there still reaches the target.</summary>
    private const float Inset = 6;

    private Vector2 _offset;

    /// <summary>Raised with what the hand now points at, or with nothing once it is parked.</summary>
    public event Action<SceneObject?>? TargetChanged;

    public SceneObject? Target { get; private set; }

    /// <summary>Shows the hand beside <paramref name="target"/>, as its child, with its fingertip just inside the edge.</summary>
    public void PointAt(SceneObject target)
    {
        SetParent(target);
        Object.SetActive(true);
        PlaceBeside(target);
        SetTarget(target);
    }

    public void SetParent(SceneObject newParent) => Object.Rect.SetParentInPlace(newParent);

    /// <summary>Stays over the target but is drawn from home, where no list can clip it.</summary>
    public void StayParent() => SetParent(parent);

    public void PlayAnimation() => Transform.ScaleTo(1.1f, PulseSeconds).Eased(Ease.InOutQuad)
        .Then(() => Transform.ScaleTo(1, PulseSeconds).Eased(Ease.InOutQuad).Then(PlayAnimation));

    public void ReturnToParent()
    {
        SetParent(parent);
        Transform.KillTweens();
        Object.SetActive(false);
        Transform.LocalScale = Vector3.One;
        SetTarget(null);
    }

    protected override void OnEnabled()
    {
        App.Interface.LaidOut += KeepOverTarget;
        App.Screen.Resized += PlaceAgain;
    }

    protected override void OnDisabled()
    {
        App.Interface.LaidOut -= KeepOverTarget;
        App.Screen.Resized -= PlaceAgain;
    }

    private void SetTarget(SceneObject? target)
    {
        Target = target;
        TargetChanged?.Invoke(target);
    }

    /// <summary>
    /// Finds where the hand covers no more than the edge of <paramref name="target"/>: at its left if there is room, so
    /// that a sway to the right goes into the target, or else at its right, below it or, with no room below, above it.
    /// Sets the fingertip's offset from the target's middle and returns the hand's turn.
    /// </summary>
    private float Beside(SceneObject target)
    {
        var (box, scale, screen) = (target.Rect.ScreenBox, App.Interface.Scale, App.Screen.Size);
        var (half, length) = (box.Size / scale / 2, Object.Rect.Pivot.Y * Object.Rect.Size.Y);

        // On a target as wide as the screen, towards its end, where a button's words are least likely to be.
        var along = Math.Max(0, half.X - Object.Rect.Size.X);
        (_offset, var angle) = (box.Min.X / scale, (screen.X - box.Max.X) / scale, (screen.Y - box.Max.Y) / scale) switch
        {
            var (left, _, _) when left >= length => (new Vector2(Inset - half.X, 0), -MathF.PI / 2),
            var (_, right, _) when right >= length => (new Vector2(half.X - Inset, 0), MathF.PI / 2),
            var (_, _, below) when below >= length => (new Vector2(along, Inset - half.Y), 0f),
            _ => (new Vector2(along, half.Y - Inset), MathF.PI),
        };
        return angle;
    }

    private void PlaceBeside(SceneObject target)
    {
        var angle = Beside(target);
        Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, angle);
        if (Object.Parent == target)
        {
            Object.Rect.AnchoredPosition = _offset;
        }
    }

    // Another shape of screen may leave room on another side.
    private void PlaceAgain()
    {
        if (Target is not null)
        {
            PlaceBeside(Target);
        }
    }

    // A target moves when its window slides in or the screen is resized.
    private void KeepOverTarget()
    {
        if (Target is not null && Object.Parent == parent)
        {
            Object.Rect.Position = App.Interface.FromScreen(Target.Rect.ScreenBox.Center) + _offset;
        }
    }
}
