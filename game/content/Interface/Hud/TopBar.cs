using Vesk.Engine;
using Vesk.Engine.UI;

namespace Game.Content.Interface.Hud;

/// <summary>
/// Puts two groups of counters into the top corners, or one below the other on a narrow screen; and a
/// <paramref name="notice"/> between them where it fits, or else below them, where no window's top reaches.
/// </summary>
internal sealed class TopBar(SceneObject first, SceneObject second, SceneObject notice) : Component
{
    private const float Edge = 10;

    protected override void OnEnabled() => ArrangeOnResize(Arrange);

    private void Arrange()
    {
        var (width, sides) = (App.Interface.Size.X, first.Rect.Size.X + second.Rect.Size.X);
        if (width >= sides + (4 * Edge))
        {
            first.Anchored(Anchor.TopLeft, Edge, -Edge);
            second.Anchored(Anchor.TopRight, -Edge, -Edge - ((first.Rect.Size.Y - second.Rect.Size.Y) / 2));
            var isRoomBetween = width >= sides + notice.Rect.Size.X + (6 * Edge);
            notice.Anchored(Anchor.Top, y: isRoomBetween ? -Edge / 2 : -(2 * Edge) - first.Rect.Size.Y);
        }
        else
        {
            first.Anchored(Anchor.Top, y: -Edge / 2);
            second.Anchored(Anchor.Top, y: -Edge - first.Rect.Size.Y);
            notice.Anchored(Anchor.Top, y: -(2 * Edge) - first.Rect.Size.Y - second.Rect.Size.Y);
        }
    }
}
