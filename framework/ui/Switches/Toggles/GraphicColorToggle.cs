/*
 * Looks up the graphic at each Change and colours it; the base toggle has already applied
 * IsReverse to the flag.
 */
using Vesk.Engine;
using Vesk.Engine.UI;
using Vesk.Switches.Common;

namespace Vesk.Switches.Toggles;

/// <summary>Colours its own object's graphic.</summary>
public sealed class GraphicColorToggle(State state, Color colorOn, Color colorOff) : VeskToggle(state)
{
    protected override void Change(bool isOn) => Object.Require<Graphic>().Color = isOn ? colorOn : colorOff;
}
