using Vesk.Engine;
using Vesk.Engine.UI;

namespace Vesk.UI.Movable;

/// <summary>A panel that slides in from an edge and out again.</summary>
public abstract class MovableSideUI(LayoutRect sideUI) : Component
{
    public float MoveTime { get; init; } = 0.175f;

    protected LayoutRect SideUI => sideUI;

    public abstract void Show(Action? callback = null);

    public abstract void Hide(Action? callback = null);
}
