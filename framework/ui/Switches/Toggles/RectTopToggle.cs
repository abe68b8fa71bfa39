using Vesk.Common.Extensions;
using Vesk.Engine.UI;
using Vesk.Switches.Common;

namespace Vesk.Switches.Toggles;

/// <summary>Sets the top inset of its own rectangle.</summary>
public sealed class RectTopToggle(State state, float onTop, float offTop) : VeskToggle(state)
{
    protected override void Change(bool isOn) => Object.Rect.SetTop(isOn ? onTop : offTop);
}
