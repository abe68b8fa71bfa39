using Vesk.Common.Extensions;
using Vesk.Engine.Tweens;
using Vesk.Engine.UI;
using Vesk.Switches.Common;

namespace Vesk.Switches.Animations;

/// <summary>Slides a rectangle between two places, measured from its parent's pivot: the knob of a switch.</summary>
public sealed class RectPosXMoveToggle(
    State state, LayoutRect target, float inPosition, float offPosition, float timeAction = 0.1f)
    : AnimationToggle(state)
{
    public void Set(bool isOn)
    {
        target.UpdateLayout();
        target.Transform.SetLocalX(isOn ? inPosition : offPosition);
    }

    protected override void OnStart() => Set(IsOn);

    protected override void Change(bool isOn)
    {
        var moved = target.Transform;
        moved.KillTweens();
        Tween.To(moved, () => moved.LocalPosition.X, moved.SetLocalX, isOn ? inPosition : offPosition, timeAction);
    }
}
