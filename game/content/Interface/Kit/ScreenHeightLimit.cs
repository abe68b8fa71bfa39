using Vesk.Engine;
using Vesk.Engine.UI;

namespace Game.Content.Interface;

/// <summary>
/// Keeps a window no higher than <paramref name="height"/>, nor than the screen less <paramref name="above"/> and
/// <paramref name="below"/>, and in the middle of what they leave. The window stands at the middle of the screen.
/// </summary>
public sealed class ScreenHeightLimit(float height, float above, float below) : Component
{
    protected override void OnEnabled() => ArrangeOnResize(Limit);

    private void Limit()
    {
        Object.Rect.MaxHeight = Math.Min(height, App.Interface.Size.Y - above - below);
        Object.Rect.AnchoredPosition = Object.Rect.AnchoredPosition with { Y = (below - above) / 2 };
    }
}
