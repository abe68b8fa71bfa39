namespace Vesk.Engine.UI;

/// <summary>Sizes and places interface objects in a chain of calls while a scene is being built.</summary>
public static class Placement
{
    extension(SceneObject target)
    {
        /// <summary>The object's rectangle, added on first use.</summary>
        public LayoutRect Rect => target.Get<LayoutRect>() ?? target.Add(new LayoutRect());

        public SceneObject Containing(params IEnumerable<SceneObject> children)
        {
            _ = target.Rect;
            foreach (var child in children)
            {
                target.AddChild(child);
            }

            return target;
        }

        /// <summary>Fixes the sizes that are given and leaves the other as it is.</summary>
        public SceneObject Sized(float? width = null, float? height = null)
        {
            var rect = target.Rect;
            (rect.Width, rect.Height) = (width ?? rect.Width, height ?? rect.Height);
            return target;
        }

        public SceneObject AtLeast(float width = 0, float height = 0)
        {
            (target.Rect.MinWidth, target.Rect.MinHeight) = (width, height);
            return target;
        }

        public SceneObject AtMost(float width = float.PositiveInfinity, float height = float.PositiveInfinity)
        {
            (target.Rect.MaxWidth, target.Rect.MaxHeight) = (width, height);
            return target;
        }

        public SceneObject Growing(float weight = 1)
        {
            target.Rect.Grow = weight;
            return target;
        }

        public SceneObject Aligned(Align align)
        {
            target.Rect.AlignSelf = align;
            return target;
        }

        /// <summary>Leaves the layout and pins the object's own <paramref name="anchor"/> point to the parent's.</summary>
        public SceneObject Anchored(Vector2 anchor, float x = 0, float y = 0, Vector2? pivot = null)
        {
            target.Spanning(anchor, anchor, pivot: pivot).Rect.AnchoredPosition = new Vector2(x, y);
            return target;
        }

        /// <summary>Leaves the layout and covers the parent.</summary>
        public SceneObject Stretched(Insets insets = default) => target.Spanning(Anchor.BottomLeft, Anchor.TopRight, insets);

        /// <summary>Leaves the layout and stretches between two anchors, such as the two ends of the parent's top edge.</summary>
        public SceneObject Spanning(Vector2 from, Vector2 to, Insets insets = default, Vector2? pivot = null)
        {
            var rect = target.Rect;
            (rect.AnchorMin, rect.AnchorMax) = (Vector2.Min(from, to), Vector2.Max(from, to));
            (rect.Pivot, rect.Insets, rect.IgnoresLayout) = (pivot ?? ((from + to) / 2), insets, true);
            return target;
        }
    }
}
