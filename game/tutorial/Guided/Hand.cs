using Vesk.Engine;
using Vesk.Engine.Tweens;
using Vesk.Engine.UI;

namespace Game.Tutorial.Guided;

/// <summary>The pointing hand that the guided steps share. Between steps it is parked, inactive, under its home.</summary>
public sealed class Hand(SceneObject parent) : Component
{
    private const float PulseSeconds = 0.3f;

    /// <summary>Raised with what the hand now points at, or with nothing once it is parked.</summary>
    public event Action<SceneObject?>? TargetChanged;

    public SceneObject? Target { get; private set; }

    /// <summary>Shows the hand on the middle of <paramref name="target"/>, as its child.</summary>
    public void PointAt(SceneObject target)
    {
        SetParent(target);
        Object.Rect.AnchoredPosition = Vector2.Zero;
        Object.SetActive(true);

        // Near the screen's bottom edge it comes from above, or there would be little of it to see.
        var roomBelow = (App.Screen.Size.Y - target.Rect.ScreenBox.Center.Y) / App.Interface.Scale;
        Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, roomBelow < Object.Rect.Size.Y ? MathF.PI : 0);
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

    protected override void OnEnabled() => App.Interface.LaidOut += KeepOverTarget;

    protected override void OnDisabled() => App.Interface.LaidOut -= KeepOverTarget;

    private void SetTarget(SceneObject? target)
    {
        Target = target;
        TargetChanged?.Invoke(target);
    }

    // A target moves when its window slides in or the screen is resized.
    private void KeepOverTarget()
    {
        if (Target is not null && Object.Parent == parent)
        {
            Object.Rect.Position = App.Interface.FromScreen(Target.Rect.ScreenBox.Center);
        }
    }
}
