using Game.Content.Interface;
using Vesk.Engine;
using Vesk.Engine.UI;

namespace Game.Content.Tutorial;

/// <summary>Stands at the bottom of the screen: to the left of the windows if there is room, otherwise over them.</summary>
internal sealed class BesideWindows : Component
{
    protected override void OnEnabled() => ArrangeOnResize(Arrange);

    private void Arrange()
    {
        var column = UserInterface.SmallestSize.X;
        var beside = new Vector2(-column - Theme.Gap, Theme.Gap);
        var place = App.Interface.Size.X >= column - (2 * beside.X) ? beside : Vector2.Zero;
        Object.Sized(width: column).Anchored(Anchor.Bottom, place.X, place.Y);
    }
}
