using Vesk.Engine;
using Vesk.Engine.Tweens;
using Vesk.Engine.UI;

namespace Game.Tutorial.Guided;

/// <summary>
/// The pointing hand that the guided steps share. Between steps it is parked, inactive, under its home. The hand itself
/// sits on its target's middle; its picture, a child, stands beside the target with the fingertip just inside the edge.
/// A ring round the target, unseen until then, spreads from it when the hand answers a press that the step does not want.
/// </summary>
public sealed class Hand(SceneObject parent, LayoutRect? icon = null, CanvasGroup? ring = null) : Component
{
    private const float PulseSeconds = 0.3f;

    /// <summary>The pulse grows the hand about its target's middle, so the fingertip rests this much nearer to it.</summary>
    private const float PulseScale = 1.1f;

    private const float NudgeReach = 16;

    private const float NudgeSeconds = 0.1f;

    /// <summary>How far the ring stands out from its target's edge as it appears and as it fades, in design units.</summary>
    private const float RingMargin = 6;

    private const float RingSpread = 30;

    private const float RingSeconds = 0.6f;

    private readonly HandPlacement _placement = new(parent, PulseScale);
    private Box2 _placedAt;
    private Vector2 _tip;
    private Vector2 _sweep;
    private Vector2 _swept;
    private float _ringMargin = RingMargin;
    private Func<HandPlacement.Pose, (Box2 Picture, Vector2 Fingertip)>? _tryPose;

    /// <summary>Raised with what the hand now points at, or with nothing once it is parked.</summary>
    public event Action<SceneObject?>? TargetChanged;

    public SceneObject? Target { get; private set; }

    private LayoutRect Picture => icon ?? Object.Rect;

    /// <summary>
    /// Shows the hand on <paramref name="target"/>, as its child. A step that then moves the hand by
    /// <paramref name="sweep"/> and back says so, and the picture keeps that path off other things too.
    /// </summary>
    public void PointAt(SceneObject target, Vector2 sweep = default)
    {
        SetParent(target);
        Object.Rect.AnchoredPosition = Vector2.Zero;
        Object.SetActive(true);
        (_sweep, _swept) = (sweep, Vector2.Zero);
        PlaceBeside(target);
        SetTarget(target);
    }

    public void SetParent(SceneObject newParent) => Object.Rect.SetParentInPlace(newParent);

    /// <summary>Stays over the target but is drawn from home, where no list can clip it.</summary>
    public void StayParent() => SetParent(parent);

    public void PlayAnimation() => Transform.ScaleTo(PulseScale, PulseSeconds).Eased(Ease.InOutQuad)
        .Then(() => Transform.ScaleTo(1, PulseSeconds).Eased(Ease.InOutQuad).Then(PlayAnimation));

    /// <summary>
    /// Moves the hand by the sweep that it was pointed with and back, endlessly, wherever it is drawn from: the target
    /// is followed all the while.
    /// </summary>
    public void PlaySweep(float secondsEachWay) => SweepTo(_sweep, secondsEachWay)
        .Then(() => SweepTo(Vector2.Zero, secondsEachWay).Then(() => PlaySweep(secondsEachWay)));

    /// <summary>Says, gently, that the step waits for its target: the hand jabs at it twice and a ring spreads from it.</summary>
    public void Answer()
    {
        if (Target is null)
        {
            return;
        }

        Nudge();
        if (ring is not null)
        {
            ring.KillTweens();
            ring.Transform.KillTweens();
            (ring.Alpha, _ringMargin) = (1, RingMargin);
            ring.FadeTo(0, RingSeconds).Eased(Ease.InQuad);

            // By the same width all round, so that a wide button's ring does not spread far beyond its ends.
            Tween.To(ring.Transform, () => _ringMargin, SetRingMargin, RingSpread, RingSeconds).Eased(Ease.OutQuad);
        }
    }

    public void ReturnToParent()
    {
        SetParent(parent);
        Transform.KillTweens();
        HideRing();
        _swept = Vector2.Zero;
        Object.SetActive(false);
        Transform.LocalScale = Vector3.One;
        SetTarget(null);
    }

    protected override void OnEnabled()
    {
        App.Interface.LaidOut += KeepBesideTarget;
        App.Interface.PressRefused += Answer;
    }

    protected override void OnDisabled()
    {
        App.Interface.LaidOut -= KeepBesideTarget;
        App.Interface.PressRefused -= Answer;
        Picture.KillTweens();
        HideRing();
    }

    private void HideRing()
    {
        if (ring is not null)
        {
            ring.KillTweens();
            ring.Transform.KillTweens();
            ring.Alpha = 0;
        }

        _ringMargin = RingMargin;
    }

    private void SetRingMargin(float margin)
    {
        _ringMargin = margin;

        // Kept on the screen, as it spreads evenly: a target at an edge gets a ring that hugs it.
        var (box, screen) = (_placedAt, App.Screen.Size);
        var room = MathF.Min(MathF.Min(box.Min.X, box.Min.Y), MathF.Min(screen.X - box.Max.X, screen.Y - box.Max.Y));
        margin = Math.Clamp(room / App.Interface.Scale, 0, margin);
        var around = (_placedAt.Size / App.Interface.Scale) + new Vector2(2 * margin);
        ring?.Object.Sized(around.X, around.Y);
    }

    private void Nudge()
    {
        if (Picture == Object.Rect)
        {
            return;
        }

        var rest = _tip;
        var towards = rest + Vector2.Transform(new Vector2(0, NudgeReach), Picture.Transform.LocalRotation);
        Picture.KillTweens();
        Picture.AnchoredPosition = rest;
        Picture.AnchorTo(towards, NudgeSeconds).Eased(Ease.OutQuad)
            .Then(() => Picture.AnchorTo(rest, NudgeSeconds).Eased(Ease.InQuad)
                .Then(() => Picture.AnchorTo(towards, NudgeSeconds).Eased(Ease.OutQuad)
                    .Then(() => Picture.AnchorTo(rest, NudgeSeconds).Eased(Ease.InQuad))));
    }

    // Killed with the pulse, as the hand's own.
    private Tween SweepTo(Vector2 offset, float seconds) =>
        Tween.To(Transform, () => _swept, value => _swept = value, offset, seconds).Eased(Ease.InOutQuad);

    private void SetTarget(SceneObject? target)
    {
        Target = target;
        TargetChanged?.Invoke(target);
    }

    private void PlaceBeside(SceneObject target)
    {
        _placedAt = target.Rect.ScreenBox;
        SetRingMargin(_ringMargin);
        _tryPose ??= TryPose;
        Pose(_placement.Choose(target, Picture.Size, _sweep, _tryPose));
    }

    private (Box2 Picture, Vector2 Fingertip) TryPose(HandPlacement.Pose pose)
    {
        Pose(pose);
        return (Picture.ScreenBox, Picture.ToScreen.Translation);
    }

    private void Pose(HandPlacement.Pose pose)
    {
        var (tip, angle, scale) = pose;
        if (Picture == Object.Rect)
        {
            return;
        }

        Picture.KillTweens();
        (Picture.AnchoredPosition, _tip) = (tip, tip);
        Picture.Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, angle);
        Picture.Transform.LocalScale = new Vector3(scale, scale, 1);
    }

    // A target moves when its window slides in or the screen is resized, and may then find its neighbours elsewhere.
    private void KeepBesideTarget()
    {
        if (Target is null)
        {
            return;
        }

        if (Object.Parent == parent)
        {
            Object.Rect.Position = App.Interface.FromScreen(Target.Rect.ScreenBox.Center) + _swept;
        }
        else
        {
            Object.Rect.AnchoredPosition = _swept;
        }

        if (Target.Rect.ScreenBox != _placedAt)
        {
            PlaceBeside(Target);
        }
    }
}
