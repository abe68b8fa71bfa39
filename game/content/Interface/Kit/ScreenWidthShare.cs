using Vesk.Engine;
using Vesk.Engine.UI;

namespace Game.Content.Interface;

/// <summary>
/// Gives a bar <paramref name="share"/> of the screen's width, from <paramref name="least"/> to <paramref name="most"/>:
/// on a wide screen its captions get room to breathe, on a phone it still spans the width that it was laid out for.
/// </summary>
public sealed class ScreenWidthShare(float share, float least, float most) : Component
{
    protected override void OnEnabled() => ArrangeOnResize(Widen);

    private void Widen() => Object.Rect.Width = Math.Clamp(App.Interface.Size.X * share, least, most);
}
