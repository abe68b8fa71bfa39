using Vesk.Engine;
using Vesk.Engine.UI;

namespace Game.Tutorial.Guided;

internal sealed partial class HandPlacement
{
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
