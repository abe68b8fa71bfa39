using Vesk.Engine;
using Vesk.Engine.UI;

namespace Game.Content.Interface;

/// <summary>Keeps a window no higher than <paramref name="height"/>, nor than the screen less <paramref name="margin"/>.</summary>
public sealed class ScreenHeightLimit(float height, float margin) : Component
{
    protected override void OnEnabled()
    {
        Limit();
        App.Screen.Resized += Limit;
    }

    protected override void OnDisabled() => App.Screen.Resized -= Limit;

    private void Limit() => Object.Rect.MaxHeight = Math.Min(height, App.Interface.Size.Y - margin);
}
