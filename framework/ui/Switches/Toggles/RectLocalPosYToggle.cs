using Vesk.Common.Extensions;
using Vesk.Engine;
using Vesk.Engine.UI;
using Vesk.Switches.Common;

namespace Vesk.Switches.Toggles;

/// <summary>Sets how far its own rectangle stands above its parent's pivot.</summary>
public sealed class RectLocalPosYToggle(State state, float onPosY, float offPosY) : VeskToggle(state)
{
    protected override void Change(bool isOn)
    {
        Object.Rect.UpdateLayout();
        Transform.SetLocalY(isOn ? onPosY : offPosY);
    }
}
