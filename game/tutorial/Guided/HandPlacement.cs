using Vesk.Engine;
using Vesk.Engine.UI;

namespace Game.Tutorial.Guided;

/// <summary>
/// Finds where the hand's picture should stand beside a target: on the screen, with the fingertip inside the target and
/// its middle clear all along the hand's sweep, over no words that can be read wherever the hand may be drawn, and over as
/// little as possible of the other things that can be pressed. The hand's <paramref name="home"/> canvas is left out of
/// what lies below. What it looks with is kept from one placement to the next, so that a placement allocates nothing.
/// </summary>
internal sealed partial class HandPlacement(SceneObject home, float pulseScale)
{
    /// <summary>How far inside its target's edge the fingertip rests, so that a press there still reaches the target.</summary>
    private const float Inset = 6;

    /// <summary>The smaller picture, for a target whose neighbours leave the whole hand no free side.</summary>
    private const float SmallScale = 0.7f;

    /// <summary>The smallest, for a target packed so close among words that no other picture leaves them all clear.</summary>
    private const float SmallestScale = 0.5f;

    /// <summary>How far towards a corner, as a share of the half edge, the fingertip may stand.</summary>
    private const float Corner = 0.6f;

    /// <summary>Nearer still, for a small target whose neighbours' words come close to its middle.</summary>
    private const float NearCorner = 0.85f;

    /// <summary>What lies below the hand is looked at on a grid of this many points across its small picture.</summary>
    private const int Samples = 8;

    /// <summary>The closest that the points looked at lie, in pixels, whatever the picture's size.</summary>
    private const float MinimumStep = 2;

    private static readonly (Vector2 Side, float Angle)[] Sides =
    [
        (new Vector2(-1, 0), -MathF.PI / 2),
        (new Vector2(1, 0), MathF.PI / 2),
        (new Vector2(0, -1), 0),
        (new Vector2(0, 1), MathF.PI),
    ];

    private readonly List<(Pose Pose, Box2 Drawn, bool IsClear, bool IsOnScreen)> _tried = [];
    private readonly PointerMap _stops = new();
    private readonly PointerMap _onTarget = new();
    private readonly Canvas? _home = home.Get<Canvas>();
    private readonly Below _below = new(home);

    private static Application App => Application.Current;

    /// <summary>The picture's fingertip, in its parent's units from the target's middle, its turn and its size.</summary>
    public readonly record struct Pose(Vector2 Tip, float Angle, float Scale);

    /// <summary>
    /// Tries the picture, of <paramref name="pictureSize"/>, at each side of <paramref name="target"/>, whole and then
    /// smaller, and returns the best pose. <paramref name="tryPose"/> puts the picture in a pose and tells where that
    /// shows it on the screen and where its fingertip is.
    /// </summary>
    public Pose Choose(SceneObject target, Vector2 pictureSize, Vector2 sweep, Func<Pose, (Box2 Picture, Vector2 Fingertip)> tryPose)
    {
        var box = target.Rect.ScreenBox;
        var half = box.Size / App.Interface.Scale / 2;

        // On a target as wide as the screen, towards its end, where a button's words are least likely to be.
        var along = Math.Max(0, half.X - pictureSize.X);
        var screen = new Box2(Vector2.Zero, App.Screen.Size);
        var shift = new Vector2(sweep.X, -sweep.Y) * App.Interface.Scale;
        var (around, partly) = (box, box);
        _tried.Clear();
        App.Interface.MapPointerBelow(_home, screen, _stops);
        _onTarget.FillWithin(_stops, box);
        foreach (var scale in (ReadOnlySpan<float>)[1, SmallScale, SmallestScale])
        {
            foreach (var (side, angle) in Sides)
            {
                // Along the edge: its end or middle first, then towards either corner and as far as the hand can go,
                // so that it can stand in the gap between two buttons of a grid, or past the end of a line of words.
                // A sweep along the edge is centred on it.
                var edge = (side.X != 0 ? half.Y : half.X) - Inset;
                var centred = side.X != 0 ? -sweep.Y / 2 : -sweep.X / 2;
                var far = Math.Max(0, edge - (0.6f * pictureSize.X * scale));
                foreach (var at in (ReadOnlySpan<float>)
                    [side.X != 0 || sweep != Vector2.Zero ? centred : along, -Corner * edge, Corner * edge, -far, far,
                        -NearCorner * edge, NearCorner * edge])
                {
                    var tip = side.X != 0
                        ? new Vector2(side.X * (half.X - Inset) / pulseScale, at)
                        : new Vector2(at, side.Y * (half.Y - Inset) / pulseScale);
                    var pose = new Pose(tip, angle, scale);
                    var (picture, fingertip) = tryPose(pose);
                    var swept = picture.Union(picture.Moved(shift));

                    // The pulse grows the hand about the target's middle: the fingertip goes further out, and the
                    // cuff, furthest from the middle, furthest of all.
                    var pulsed = new Box2(Pulsed(picture.Min, box), Pulsed(picture.Max, box));
                    var drawn = swept.Union(pulsed).Union(pulsed.Moved(shift));
                    var tipPulsed = Pulsed(fingertip, box);
                    var isClear = !swept.Contains(box.Center) && Presses(target, box, fingertip)
                        && Presses(target, box, tipPulsed) && (shift == Vector2.Zero
                            || (Presses(target, box, fingertip + shift) && Presses(target, box, tipPulsed + shift)));
                    var isOnScreen = screen.Holds(drawn);
                    _tried.Add((pose, drawn, isClear, isOnScreen));
                    around = isOnScreen ? around.Union(drawn) : around;
                    partly = partly.Union(drawn.Intersect(screen));
                }
            }
        }

        // What lies below is looked at round the poses that the screen holds, unless it holds none.
        around = _tried.Exists(tried => tried.IsOnScreen) ? around : partly;

        // A pose whose fingertip a press would miss is taken only when every pose would miss, one that the screen's edge
        // cuts as it pulses or sweeps only when every other pose is cut too, one that hides words only when every other
        // pose does too, then one that hides the middle of another control, and then the smallest picture; of the rest,
        // the one that covers the least.
        _below.Look(target, _stops, around, Math.Max(MinimumStep, pictureSize.X * SmallScale * App.Interface.Scale / Samples));
        var (best, bestRank, bestCover) = (new Pose(Vector2.Zero, 0, 1), int.MaxValue, float.MaxValue);
        foreach (var (pose, drawn, isClear, isOnScreen) in _tried)
        {
            var rank = (isClear ? 0 : 16) + (isOnScreen ? 0 : 8) + (_below.HidesWords(drawn) ? 4 : 0)
                + (_below.HidesMiddle(drawn) ? 2 : 0) + (pose.Scale < SmallScale ? 1 : 0);
            if (rank <= bestRank && _below.Cover(drawn, rank < bestRank ? float.MaxValue : bestCover) is var cover
                && (rank < bestRank || cover < bestCover))
            {
                (best, bestRank, bestCover) = (pose, rank, cover);
            }
        }

        return best;
    }

    private Vector2 Pulsed(Vector2 point, Box2 target) => target.Center + ((point - target.Center) * pulseScale);

    /// <summary>Whether a press at <paramref name="point"/> would reach <paramref name="target"/>, and not what is in front of it.</summary>
    private bool Presses(SceneObject target, Box2 box, Vector2 point) =>
        box.Contains(point) && ControlOf(_onTarget.HitTest(point))?.Object == target;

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
        if (hit is not null && !text.Object.IsWithin(hit) && !hit.IsWithin(text.Object.Parent ?? text.Object))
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
}
