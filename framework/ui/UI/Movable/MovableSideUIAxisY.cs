using Vesk.Engine.Tweens;
using Vesk.Engine.UI;

namespace Vesk.UI.Movable;

/// <summary>A panel that is built hidden and slides up or down by <paramref name="offset"/>, or by its height for 0.</summary>
public sealed class MovableSideUIAxisY(LayoutRect sideUI, MovableSideUIAxisY.MoveType moveType, int offset = 0)
    : MovableSideUI(sideUI)
{
    private const float Delay = 0.05f;

    private float _hiddenY;
    private float _shownY;

    /// <summary>The way the panel moves when it is shown; all but up mean down.</summary>
    public enum MoveType
    {
        Up,
        Down,
        Left,
        Right,
    }

    public override void Show(Action? callback = null) => SlideTo(_shownY, callback);

    public override void Hide(Action? callback = null) => SlideTo(_hiddenY, callback);

    protected override void OnCreated()
    {
        var distance = offset == 0 ? (int)SideUI.Size.Y : offset;
        _hiddenY = SideUI.AnchoredPosition.Y;
        _shownY = _hiddenY + (moveType == MoveType.Up ? distance : -distance);
    }

    private void SlideTo(float y, Action? callback)
    {
        SideUI.KillTweens();
        SideUI.AnchorYTo(y, MoveTime).Delayed(Delay).Then(() => callback?.Invoke());
    }
}
