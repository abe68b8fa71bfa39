using Vesk.Engine;
using Vesk.Engine.UI;

namespace Game.Content.Interface;

/// <summary>
/// The calls of <see cref="Placement"/> for a component, which they hand back so that it can be kept and wired.
/// </summary>
public static class ComponentPlacement
{
    extension<T>(T component)
        where T : Component
    {
        public T Sized(float? width = null, float? height = null) => Keep(component, component.Object.Sized(width, height));

        public T AtLeast(float width = 0, float height = 0) => Keep(component, component.Object.AtLeast(width, height));

        public T Growing(float weight = 1) => Keep(component, component.Object.Growing(weight));

        public T Aligned(Align align) => Keep(component, component.Object.Aligned(align));

        public T Anchored(Vector2 anchor, float x = 0, float y = 0, Vector2? pivot = null) =>
            Keep(component, component.Object.Anchored(anchor, x, y, pivot));

        public T Stretched(Insets insets = default) => Keep(component, component.Object.Stretched(insets));

        public T Inactive() => Keep(component, component.Object.Inactive());

        /// <summary>Adds children, after those that it has.</summary>
        public T With(params IEnumerable<Node> children) => Keep(component, component.Object.With(children));
    }

    public static SceneObject With(this SceneObject parent, params IEnumerable<Node> children) =>
        parent.Containing(children.Select(child => child.Object));

    private static T Keep<T>(T component, SceneObject _) => component;
}
