using Vesk.Engine;
using Vesk.Engine.UI;

namespace Game.Tutorial.Guided;

/// <summary>
/// Finds where the hand's picture should stand beside a target: on the screen, with the fingertip inside the target and
/// its middle clear all along the hand's sweep, and over as little as possible of the other things that can be pressed
/// or read. The hand's <paramref name="home"/> canvas is left out of what lies below.
/// </summary>
internal sealed class HandPlacement(SceneObject home, float pulseScale)
{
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

    private static readonly (Vector2 Side, float Angle)[] Sides =
    [
        (new Vector2(-1, 0), -MathF.PI / 2),
        (new Vector2(1, 0), MathF.PI / 2),
        (new Vector2(0, -1), 0),
        (new Vector2(0, 1), MathF.PI),
    ];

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
        var words = App.Scenes.FindAll<Text>()
            .Where(text => text.IsRunning && !text.Object.IsWithin(target) && !text.Object.IsWithin(home))
            .Select(text => (Text: text, Box: text.Rect.ScreenBox))
            .Where(word => !word.Box.Intersect(screen).IsEmpty)
            .ToList();
        var shift = new Vector2(sweep.X, -sweep.Y) * App.Interface.Scale;
        var (best, bestCover) = (new Pose(Vector2.Zero, 0, 1), float.MaxValue);
        foreach (var scale in (ReadOnlySpan<float>)[1, SmallScale])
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
                    [side.X != 0 || sweep != Vector2.Zero ? centred : along, -Corner * edge, Corner * edge, -far, far])
                {
                    var tip = side.X != 0
                        ? new Vector2(side.X * (half.X - Inset) / pulseScale, at)
                        : new Vector2(at, side.Y * (half.Y - Inset) / pulseScale);
                    var pose = new Pose(tip, angle, scale);
                    var (picture, fingertip) = tryPose(pose);
                    var swept = picture.Union(picture.Moved(shift));
                    var isClear = box.Contains(fingertip) && box.Contains(fingertip + shift) && !swept.Contains(box.Center);
                    if (screen.Holds(swept) && Cover(target, swept, words) + (isClear ? 0 : Unclear) is var cover
                        && cover < bestCover)
                    {
                        (best, bestCover) = (pose, cover);
                    }
                }
            }
        }

        return best;
    }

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

    /// <summary>How much of <paramref name="area"/> lies on another control or on words that can be seen, in pixels.</summary>
    private float Cover(SceneObject target, Box2 area, List<(Text Text, Box2 Box)> words)
    {
        var (canvas, box) = (home.Get<Canvas>(), target.Rect.ScreenBox);
        var cover = 0;
        for (var i = 0; i < Samples; i++)
        {
            for (var j = 0; j < Samples; j++)
            {
                var point = area.Min + (area.Size * new Vector2((i + 0.5f) / Samples, (j + 0.5f) / Samples));
                var hit = canvas is null ? App.Interface.HitTest(point) : App.Interface.HitTestBelow(canvas, point);

                // A backdrop that closes a window lies round the target, and is no neighbour of it.
                if (ControlOf(hit) is { } control && !control.Object.IsWithin(target) && !target.IsWithin(control.Object)
                    && !control.Rect.ScreenBox.Holds(box))
                {
                    cover++;
                }

                // Words show through a backdrop's dimming: a sheet in front that spans the target but does not hold it.
                var front = hit is not null && !target.IsWithin(hit) && hit.Rect.ScreenBox.Holds(box) ? null : hit;
                cover += words.Count(word => word.Box.Contains(point) && IsSeen(word.Text, front, point));
            }
        }

        // Each point stands for its share of the area, so that a smaller hand on the same things hides less.
        return cover * area.Size.X * area.Size.Y / (Samples * Samples);
    }
}
