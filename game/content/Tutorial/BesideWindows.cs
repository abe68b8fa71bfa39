using Vesk.Engine;
using Vesk.Engine.UI;

namespace Game.Content.Tutorial;

/// <summary>Stands at the bottom of the screen: to the left of the windows if there is room, otherwise over them.</summary>
internal sealed class BesideWindows : Component
{
    protected override void OnEnabled()
    {
        Arrange();
        App.Screen.Resized += Arrange;
    }

    protected override void OnDisabled() => App.Screen.Resized -= Arrange;

    private void Arrange()
    {
        var (screen, column) = (App.Interface.Size.X, UserInterface.SmallestSize.X);
        Object.Sized(width: column).Anchored(Anchor.Bottom, x: screen >= 3 * column ? -column : 0);
    }
}
