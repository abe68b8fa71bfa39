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
        var tried = new List<(Pose Pose, Box2 Swept, bool IsClear)>();
        var stops = App.Interface.PointerMapBelow(home.Get<Canvas>(), screen);
        var onTarget = stops.Within(box);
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
                    if (screen.Holds(swept))
                    {
                        // The pulse carries the fingertip away from the target's middle, and the sweep along it.
                        var pulsed = box.Center + ((fingertip - box.Center) * pulseScale);
                        var isClear = !swept.Contains(box.Center) && Presses(onTarget, target, box, fingertip)
                            && Presses(onTarget, target, box, pulsed) && (shift == Vector2.Zero
                                || (Presses(onTarget, target, box, fingertip + shift) && Presses(onTarget, target, box, pulsed + shift)));
                        tried.Add((pose, swept, isClear));
                    }
                }
            }
        }

        // A pose whose fingertip a press would miss is taken only when every pose would miss.
        var weighed = tried.Exists(pose => pose.IsClear) ? tried.FindAll(pose => pose.IsClear) : tried;
        var around = weighed.Aggregate(box, (around, pose) => around.Union(pose.Swept));
        var below = new Below(home, target, stops.Within(around), around,
            Math.Max(MinimumStep, pictureSize.X * SmallScale * App.Interface.Scale / Samples));
        var (best, bestCover) = (new Pose(Vector2.Zero, 0, 1), float.MaxValue);
        foreach (var (pose, swept, _) in weighed)
        {
            if (below.Cover(swept, bestCover) is var cover && cover < bestCover)
            {
                (best, bestCover) = (pose, cover);
            }
        }

        return best;
    }

    /// <summary>Whether a press at <paramref name="point"/> would reach <paramref name="target"/>, and not what is in front of it.</summary>
    private static bool Presses(PointerMap stops, SceneObject target, Box2 box, Vector2 point) =>
        box.Contains(point) && ControlOf(stops.HitTest(point))?.Object == target;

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

    /// <summary>
    /// What lies below the hand round its target, one point of a lattice at a time, each point looked at once however
    /// many poses cover it.
    /// </summary>
    private sealed class Below(SceneObject home, SceneObject target, PointerMap stops, Box2 around, float step)
    {
        private readonly Dictionary<(int X, int Y), int> _found = [];
        private readonly Dictionary<SceneObject, (int Cover, SceneObject? Front)> _weighed = [];
        private readonly Box2 _box = target.Rect.ScreenBox;
        private List<(Text Text, Box2 Box)>? _words;

        /// <summary>
        /// How much of <paramref name="area"/> lies on another control or on words that can be seen, in pixels. Once it
        /// reaches <paramref name="bound"/> the rest is not looked at.
        /// </summary>
        public float Cover(Box2 area, float bound)
        {
            var (fromX, fromY) = ((int)MathF.Ceiling((area.Min.X / step) - 0.5f), (int)MathF.Ceiling((area.Min.Y / step) - 0.5f));
            var (toX, toY) = ((int)MathF.Floor((area.Max.X / step) - 0.5f), (int)MathF.Floor((area.Max.Y / step) - 0.5f));
            if (area.IsEmpty || toX < fromX || toY < fromY)
            {
                return 0;
            }

            var count = (toX - fromX + 1) * (toY - fromY + 1);

            // Each point stands for its share of the area, so that a smaller hand on the same things hides less.
            var (share, cover) = (area.Size.X * area.Size.Y / count, 0f);
            for (var x = fromX; x <= toX && cover < bound; x++)
            {
                for (var y = fromY; y <= toY && cover < bound; y++)
                {
                    cover += At(x, y) * share;
                }
            }

            return cover;
        }

        private int At(int x, int y)
        {
            if (_found.TryGetValue((x, y), out var found))
            {
                return found;
            }

            var point = new Vector2(x + 0.5f, y + 0.5f) * step;
            var hit = stops.HitTest(point);
            var (cover, front) = hit is null ? (0, null) : Weigh(hit);
            _words ??= Words();
            foreach (var word in _words)
            {
                if (word.Box.Contains(point) && IsSeen(word.Text, front, point))
                {
                    cover++;
                }
            }

            _found[(x, y)] = cover;
            return cover;
        }

        // What an object found below the hand counts for, and which words in front of it it can hide; the same for
        // every point on it.
        private (int Cover, SceneObject? Front) Weigh(SceneObject hit)
        {
            if (_weighed.TryGetValue(hit, out var weighed))
            {
                return weighed;
            }

            // A backdrop that closes a window lies round the target, and is no neighbour of it.
            var cover = ControlOf(hit) is { } control && !control.Object.IsWithin(target) && !target.IsWithin(control.Object)
                && !control.Rect.ScreenBox.Holds(_box) ? 1 : 0;

            // Words show through a backdrop's dimming: a sheet in front that spans the target but does not hold it.
            var front = !target.IsWithin(hit) && hit.Rect.ScreenBox.Holds(_box) ? null : hit;
            return _weighed[hit] = (cover, front);
        }

        // Only the interface has words, and only those round the target matter.
        private List<(Text Text, Box2 Box)> Words()
        {
            var (seen, words) = (new HashSet<Text>(), new List<(Text Text, Box2 Box)>());
            foreach (var canvas in App.Interface.Canvases)
            {
                foreach (var text in canvas.Object.FindAll<Text>())
                {
                    if (text.IsRunning && seen.Add(text) && !text.Object.IsWithin(target) && !text.Object.IsWithin(home)
                        && text.Rect.ScreenBox is var box && !box.Intersect(around).IsEmpty)
                    {
                        words.Add((text, box));
                    }
                }
            }

            return words;
        }
    }
}
