namespace Vesk.Engine.UI;

/// <summary>Shows <paramref name="tip"/> while the pointer is over this object.</summary>
public sealed class Tooltip(SceneObject tip) : Control
{
    protected override void OnCreated() => LookChanged += () => tip.SetActive(IsHovered);
}
