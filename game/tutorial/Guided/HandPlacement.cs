using Vesk.Engine;
using Vesk.Engine.UI;

namespace Game.Tutorial.Guided;

/// <summary>
/// Finds where the hand's picture should stand beside a target: on the screen, with the fingertip inside the target and
/// its middle clear all along the hand's sweep, over no words that can be read wherever the hand may be drawn, and over as
/// little as possible of the other things that can be pressed. The hand's <paramref name="home"/> canvas is left out of
/// what lies below. What it looks with is kept from one placement to the next, so that a placement allocates nothing.
/// </summary>
internal sealed class HandPlacement(SceneObject home, float pulseScale)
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

    private readonly List<(Pose Pose, Box2 Drawn, bool IsClear)> _tried = [];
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
        var around = box;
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
                    if (screen.Holds(swept))
                    {
                        // The pulse grows the hand about the target's middle: the fingertip goes further out, and the
                        // cuff, furthest from the middle, furthest of all.
                        var pulsed = new Box2(Pulsed(picture.Min, box), Pulsed(picture.Max, box));
                        var drawn = swept.Union(pulsed).Union(pulsed.Moved(shift));
                        var tipPulsed = Pulsed(fingertip, box);
                        var isClear = !swept.Contains(box.Center) && Presses(target, box, fingertip)
                            && Presses(target, box, tipPulsed) && (shift == Vector2.Zero
                                || (Presses(target, box, fingertip + shift) && Presses(target, box, tipPulsed + shift)));
                        _tried.Add((pose, drawn, isClear));
                        around = around.Union(drawn);
                    }
                }
            }
        }

        // A pose whose fingertip a press would miss is taken only when every pose would miss, one that hides words only
        // when every other pose does too, then one that hides the middle of another control, and then the smallest
        // picture; of the rest, the one that covers the least.
        _below.Look(target, _stops, around, Math.Max(MinimumStep, pictureSize.X * SmallScale * App.Interface.Scale / Samples));
        var (best, bestRank, bestCover) = (new Pose(Vector2.Zero, 0, 1), int.MaxValue, float.MaxValue);
        foreach (var (pose, drawn, isClear) in _tried)
        {
            var rank = (isClear ? 0 : 8) + (_below.HidesWords(drawn) ? 4 : 0) + (_below.HidesMiddle(drawn) ? 2 : 0)
                + (pose.Scale < SmallScale ? 1 : 0);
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

    /// <summary>
    /// What lies below the hand round its target: the lines of words, and one point of a lattice at a time, each point
    /// looked at once however many poses cover it.
    /// </summary>
    private sealed class Below(SceneObject home)
    {
        /// <summary>How many points across and up a piece of a line below the hand is looked at, to see whether it shows.</summary>
        private const int LinePoints = 3;

        private readonly Dictionary<(int X, int Y), int> _found = [];
        private readonly Dictionary<SceneObject, (int Cover, SceneObject? Front)> _weighed = [];
        private readonly PointerMap _stops = new();
        private readonly List<Text> _texts = [];
        private readonly List<(Text Text, Box2 Box)> _lines = [];
        private readonly List<Control> _controls = [];
        private readonly List<Vector2> _middles = [];
        private readonly SceneObject _home = home;
        private SceneObject _target = home;
        private Box2 _box;
        private float _step = 1;

        /// <summary>Starts again, round <paramref name="target"/>, for poses within <paramref name="around"/>.</summary>
        public void Look(SceneObject target, PointerMap stops, Box2 around, float step)
        {
            (_target, _box, _step) = (target, target.Rect.ScreenBox, step);
            _found.Clear();
            _weighed.Clear();
            _stops.FillWithin(stops, around);
            FindLines(around);
            FindMiddles(around);
        }

        /// <summary>Whether the middle of another control that can be pressed there lies in <paramref name="area"/>.</summary>
        public bool HidesMiddle(Box2 area)
        {
            foreach (var middle in _middles)
            {
                if (area.Contains(middle))
                {
                    return true;
                }
            }

            return false;
        }

        /// <summary>Whether words that can be read, the target's own and the dialog's among them, lie in <paramref name="area"/>.</summary>
        public bool HidesWords(Box2 area)
        {
            foreach (var (text, line) in _lines)
            {
                var overlap = line.Intersect(area);
                if (overlap.IsEmpty)
                {
                    continue;
                }

                for (var x = 0; x < LinePoints; x++)
                {
                    for (var y = 0; y < LinePoints; y++)
                    {
                        var point = overlap.Min + (overlap.Size * new Vector2(x + 0.5f, y + 0.5f) / LinePoints);
                        if (Shows(text, point))
                        {
                            return true;
                        }
                    }
                }
            }

            return false;
        }

        /// <summary>
        /// How much of <paramref name="area"/> lies on another control or on words that can be seen, in pixels. Once it
        /// reaches <paramref name="bound"/> the rest is not looked at.
        /// </summary>
        public float Cover(Box2 area, float bound)
        {
            var (fromX, fromY) = ((int)MathF.Ceiling((area.Min.X / _step) - 0.5f), (int)MathF.Ceiling((area.Min.Y / _step) - 0.5f));
            var (toX, toY) = ((int)MathF.Floor((area.Max.X / _step) - 0.5f), (int)MathF.Floor((area.Max.Y / _step) - 0.5f));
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

            var point = new Vector2(x + 0.5f, y + 0.5f) * _step;
            var hit = _stops.HitTest(point);
            var cover = hit is null ? 0 : Weigh(hit).Cover;
            foreach (var (text, line) in _lines)
            {
                if (line.Contains(point) && Shows(text, point))
                {
                    cover++;
                }
            }

            _found[(x, y)] = cover;
            return cover;
        }

        // Words on the hand's own canvas are in front of all that the pointer finds below it.
        private bool Shows(Text text, Vector2 point) =>
            IsSeen(text, text.Object.IsWithin(_home) || _stops.HitTest(point) is not { } hit ? null : Weigh(hit).Front, point);

        // What an object found below the hand counts for, and which words in front of it it can hide; the same for
        // every point on it.
        private (int Cover, SceneObject? Front) Weigh(SceneObject hit)
        {
            if (_weighed.TryGetValue(hit, out var weighed))
            {
                return weighed;
            }

            // A backdrop that closes a window lies round the target, and is no neighbour of it.
            var cover = ControlOf(hit) is { } control && !control.Object.IsWithin(_target) && !_target.IsWithin(control.Object)
                && !control.Rect.ScreenBox.Holds(_box) ? 1 : 0;

            // Words show through a backdrop's dimming: a sheet in front that spans the target but does not hold it.
            var front = !_target.IsWithin(hit) && hit.Rect.ScreenBox.Holds(_box) ? null : hit;
            return _weighed[hit] = (cover, front);
        }

        // Where a player would press another control: its middle, when a press there reaches it.
        private void FindMiddles(Box2 around)
        {
            _middles.Clear();
            _controls.Clear();
            var canvases = App.Interface.Canvases;
            for (var i = 0; i < canvases.Count; i++)
            {
                canvases[i].Object.FindAll(_controls);
            }

            foreach (var control in _controls)
            {
                var middle = control.Rect.ScreenBox.Center;
                if (around.Contains(middle) && Weigh(control.Object).Cover > 0 && ControlOf(_stops.HitTest(middle)) == control)
                {
                    _middles.Add(middle);
                }
            }
        }

        // Only the interface has words, and only the lines round the target matter; a canvas within another is looked
        // through once, for itself.
        private void FindLines(Box2 around)
        {
            _lines.Clear();
            var canvases = App.Interface.Canvases;
            for (var i = 0; i < canvases.Count; i++)
            {
                var canvas = canvases[i];
                _texts.Clear();
                canvas.Object.FindAll(_texts);
                foreach (var text in _texts)
                {
                    if (!text.IsRunning || text.Object.FindAbove<Canvas>() != canvas || text.Rect.ScreenBox.Intersect(around).IsEmpty)
                    {
                        continue;
                    }

                    var (toScreen, lines) = (text.Rect.ToScreen, text.LineBoxes);
                    for (var j = 0; j < lines.Count; j++)
                    {
                        if (lines[j].Through(toScreen) is var box && !box.IsEmpty && !box.Intersect(around).IsEmpty)
                        {
                            _lines.Add((text, box));
                        }
                    }
                }
            }
        }
    }
}
