using Vesk.Common.Extensions;
using Vesk.Engine.UI;
using Vesk.Switches.Common;

namespace Vesk.Switches.Toggles;

/// <summary>Sets the height of its own rectangle.</summary>
public sealed class HeightToggle(State state, float onHeight, float offHeight) : VeskToggle(state)
{
    protected override void Change(bool isOn) => Object.Rect.SetHeight(isOn ? onHeight : offHeight);
}
