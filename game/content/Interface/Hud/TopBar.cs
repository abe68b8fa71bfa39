using Vesk.Engine;
using Vesk.Engine.UI;

namespace Game.Content.Interface.Hud;

/// <summary>Puts two groups of counters into the top corners, or one below the other on a narrow screen.</summary>
internal sealed class TopBar(SceneObject first, SceneObject second) : Component
{
    private const float Edge = 10;

    protected override void OnEnabled()
    {
        Arrange();
        App.Screen.Resized += Arrange;
    }

    protected override void OnDisabled() => App.Screen.Resized -= Arrange;

    private void Arrange()
    {
        if (App.Interface.Size.X >= first.Rect.Size.X + second.Rect.Size.X + (4 * Edge))
        {
            first.Anchored(Anchor.TopLeft, Edge, -Edge);
            second.Anchored(Anchor.TopRight, -Edge, -Edge - ((first.Rect.Size.Y - second.Rect.Size.Y) / 2));
        }
        else
        {
            first.Anchored(Anchor.Top, y: -Edge / 2);
            second.Anchored(Anchor.Top, y: -Edge - first.Rect.Size.Y);
        }
    }
}
