using Vesk.Engine;
using Vesk.Engine.Tweens;
using Vesk.Engine.UI;

namespace Game.Tutorial.Guided;

/// <summary>
/// The pointing hand that the guided steps share. Between steps it is parked, inactive, under its home. The hand itself
/// sits on its target's middle; its picture, a child, stands beside the target with the fingertip just inside the edge.
/// </summary>
public sealed class Hand(SceneObject parent, LayoutRect? icon = null) : Component
{
    private const float PulseSeconds = 0.3f;

    /// <summary>The pulse grows the hand about its target's middle, so the fingertip rests this much nearer to it.</summary>
    private const float PulseScale = 1.1f;

    /// <summary>How far inside its target's edge the fingertip rests, so that a press there still reaches the target.</summary>
    private const float Inset = 6;

    /// <summary>The smaller picture, for a target whose neighbours leave the whole hand no free side.</summary>
    private const float SmallScale = 0.7f;

    /// <summary>How far towards a corner, as a share of the half edge, the fingertip may stand.</summary>
    private const float Corner = 0.6f;

    /// <summary>How many points along each side of the picture are tried for what lies below it.</summary>
    private const int Samples = 8;

    /// <summary>What a side that hides the target's middle, or lets the fingertip leave it, counts for against the others.</summary>
    private const float Unclear = 1e9f;

    private const float NudgeReach = 16;

    private const float NudgeSeconds = 0.1f;

    private static readonly (Vector2 Side, float Angle)[] Sides =
    [
        (new Vector2(-1, 0), -MathF.PI / 2),
        (new Vector2(1, 0), MathF.PI / 2),
        (new Vector2(0, -1), 0),
        (new Vector2(0, 1), MathF.PI),
    ];

    private Box2 _placedAt;
    private Vector2 _tip;
    private Vector2 _sweep;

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
        _sweep = sweep;
        PlaceBeside(target);
        SetTarget(target);
    }

    public void SetParent(SceneObject newParent) => Object.Rect.SetParentInPlace(newParent);

    /// <summary>Stays over the target but is drawn from home, where no list can clip it.</summary>
    public void StayParent() => SetParent(parent);

    public void PlayAnimation() => Transform.ScaleTo(PulseScale, PulseSeconds).Eased(Ease.InOutQuad)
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
        App.Interface.LaidOut += KeepBesideTarget;
        App.Interface.PressRefused += Nudge;
    }

    protected override void OnDisabled()
    {
        App.Interface.LaidOut -= KeepBesideTarget;
        App.Interface.PressRefused -= Nudge;
        Picture.KillTweens();
    }

    /// <summary>A press that the step lets through nowhere is answered by the hand jabbing twice at its target.</summary>
    private void Nudge()
    {
        if (Target is null || Picture == Object.Rect)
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

    private void SetTarget(SceneObject? target)
    {
        Target = target;
        TargetChanged?.Invoke(target);
    }

    /// <summary>
    /// Tries the picture at each side of <paramref name="target"/>, whole and then smaller, and keeps the first of those
    /// that lie on the screen, keep the fingertip in the target and its middle clear all along the sweep, and cover
    /// least of the other things that can be pressed or read.
    /// </summary>
    private void PlaceBeside(SceneObject target)
    {
        var box = target.Rect.ScreenBox;
        _placedAt = box;
        var half = box.Size / App.Interface.Scale / 2;

        // On a target as wide as the screen, towards its end, where a button's words are least likely to be.
        var along = Math.Max(0, half.X - Picture.Size.X);
        var words = App.Scenes.FindAll<Text>()
            .Where(text => text.IsRunning && !IsWithin(text.Object, target) && !IsWithin(text.Object, parent))
            .Select(text => (Text: text, Box: text.Rect.ScreenBox)).Where(word => !word.Box.Intersect(new Box2(Vector2.Zero, App.Screen.Size)).IsEmpty).ToList();
        var (best, bestCover) = ((Offset: Vector2.Zero, Angle: 0f, Scale: 1f), float.MaxValue);
        foreach (var scale in (ReadOnlySpan<float>)[1, SmallScale])
        {
            foreach (var (side, angle) in Sides)
            {
                // Along the edge: its end or middle first, then towards either corner and as far as the hand can go,
                // so that it can stand in the gap between two buttons of a grid, or past the end of a line of words.
                // A sweep along the edge is centred on it.
                var edge = (side.X != 0 ? half.Y : half.X) - Inset;
                var sweep = side.X != 0 ? -_sweep.Y / 2 : -_sweep.X / 2;
                var far = Math.Max(0, edge - (0.6f * Picture.Size.X * scale));
                foreach (var at in (ReadOnlySpan<float>)
                    [side.X != 0 || _sweep != Vector2.Zero ? sweep : along, -Corner * edge, Corner * edge, -far, far])
                {
                    var tip = side.X != 0
                        ? new Vector2(side.X * (half.X - Inset) / PulseScale, at)
                        : new Vector2(at, side.Y * (half.Y - Inset) / PulseScale);
                    Pose(tip, angle, scale);
                    var (picture, shift) = (Picture.ScreenBox, new Vector2(_sweep.X, -_sweep.Y) * App.Interface.Scale);
                    var (fingertip, swept) = (Picture.ToScreen.Translation, Union(picture, Moved(picture, shift)));
                    var isClear = box.Contains(fingertip) && box.Contains(fingertip + shift) && !swept.Contains(box.Center);
                    if (OnScreen(swept) && Cover(target, swept, words) + (isClear ? 0 : Unclear) is var cover && cover < bestCover)
                    {
                        (best, bestCover) = ((tip, angle, scale), cover);
                    }
                }
            }
        }

        Pose(best.Offset, best.Angle, best.Scale);
    }

    private void Pose(Vector2 tip, float angle, float scale)
    {
        if (Picture == Object.Rect)
        {
            return;
        }

        Picture.KillTweens();
        (Picture.AnchoredPosition, _tip) = (tip, tip);
        Picture.Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, angle);
        Picture.Transform.LocalScale = new Vector3(scale, scale, 1);
    }

    private static bool OnScreen(Box2 box) => box.Min.X >= 0 && box.Min.Y >= 0 && box.Max.X <= App.Screen.Size.X && box.Max.Y <= App.Screen.Size.Y;

    /// <summary>How much of <paramref name="area"/> lies on another control or on words that can be seen, in pixels.</summary>
    private float Cover(SceneObject target, Box2 area, List<(Text Text, Box2 Box)> words)
    {
        var (home, box) = (parent.Get<Canvas>(), target.Rect.ScreenBox);
        var cover = 0;
        for (var i = 0; i < Samples; i++)
        {
            for (var j = 0; j < Samples; j++)
            {
                var point = area.Min + (area.Size * new Vector2((i + 0.5f) / Samples, (j + 0.5f) / Samples));
                var hit = home is null ? App.Interface.HitTest(point) : App.Interface.HitTestBelow(home, point);
                // A backdrop that closes a window lies round the target, and is no neighbour of it.
                if (ControlOf(hit) is { } control && !IsWithin(control.Object, target) && !IsWithin(target, control.Object)
                    && !Holds(control.Rect.ScreenBox, box))
                {
                    cover++;
                }

                // Words show through a backdrop's dimming: a sheet in front that spans the target but does not hold it.
                var front = hit is not null && !IsWithin(target, hit) && Holds(hit.Rect.ScreenBox, box) ? null : hit;
                cover += words.Count(word => word.Box.Contains(point) && IsSeen(word.Text, front, point));
            }
        }

        // Each point stands for its share of the area, so that a smaller hand on the same things hides less.
        return cover * area.Size.X * area.Size.Y / (Samples * Samples);
    }

    private static bool Holds(Box2 outer, Box2 inner) => outer.Contains(inner.Min) && outer.Contains(inner.Max);

    private static Box2 Moved(Box2 box, Vector2 by) => new(box.Min + by, box.Max + by);

    private static Box2 Union(Box2 one, Box2 other) => new(Vector2.Min(one.Min, other.Min), Vector2.Max(one.Max, other.Max));

    private static Control? ControlOf(SceneObject? hit)
    {
        for (var at = hit; at is not null; at = at.Parent)
        {
            if (at.Get<Control>() is { IsRunning: true } control)
            {
                return control;
            }
        }

        return null;
    }

    // Words are seen where nothing in front of their own group, such as their chip, stops the pointer, and no list clips them.
    private static bool IsSeen(Text text, SceneObject? hit, Vector2 point)
    {
        if (hit is not null && !IsWithin(text.Object, hit) && !IsWithin(hit, text.Object.Parent ?? text.Object))
        {
            return false;
        }

        for (var at = text.Object; at is not null; at = at.Parent)
        {
            if (at.Get<Mask>() is { IsRunning: true } mask && !mask.Opening.Contains(at.Rect.FromScreen(point)))
            {
                return false;
            }
        }

        return true;
    }

    private static bool IsWithin(SceneObject item, SceneObject around)
    {
        for (var at = item; at is not null; at = at.Parent)
        {
            if (at == around)
            {
                return true;
            }
        }

        return false;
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
            Object.Rect.Position = App.Interface.FromScreen(Target.Rect.ScreenBox.Center);
        }

        if (Target.Rect.ScreenBox != _placedAt)
        {
            PlaceBeside(Target);
        }
    }
}
