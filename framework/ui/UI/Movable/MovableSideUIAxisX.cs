using Vesk.Common.Extensions;
using Vesk.Engine.UI;

namespace Vesk.UI.Movable;

/// <summary>A side panel that is shown at anchored X 0 and hides, switched off, one width away.</summary>
public sealed class MovableSideUIAxisX(LayoutRect sideUI, MovableSideUIAxisX.MoveType moveType) : MovableSideUI(sideUI)
{
    private float? _hiddenX;
    private bool _isWanted;

    /// <summary>The way the panel moves when it is shown.</summary>
    public enum MoveType
    {
        Left,
        Right,
    }

    public override void Show(Action? callback = null)
    {
        _isWanted = true;
        SideUI.Object.SetActive(true);
        SideUI.AnchorXTo(0, MoveTime).Then(() => callback?.Invoke());
    }

    public override void Hide(Action? callback = null)
    {
        _isWanted = false;
        SideUI.AnchorXTo(HiddenX(), MoveTime).Then(() =>
        {
            // A panel that was shown again meanwhile must not vanish.
            SideUI.Object.SetActive(_isWanted);
            callback?.Invoke();
        });
    }

    /// <summary>Shows or hides the panel at once.</summary>
    public void SetActive(bool isActive)
    {
        SideUI.SetPosX(isActive ? 0 : HiddenX());
        Object.SetActive(isActive);
    }

    protected override void OnCreated() => HiddenX();

    // Measured on first need, since a panel may be put away before it has ever woken.
    private float HiddenX() => _hiddenX ??= moveType == MoveType.Left ? SideUI.Size.X : -SideUI.Size.X;
}
