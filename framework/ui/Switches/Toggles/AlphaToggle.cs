/*
 * Looks up the graphic each time the base toggle calls Change and sets its alpha, by default 1 or
 * 0.5.
 */
using Vesk.Common.Extensions;
using Vesk.Engine.UI;
using Vesk.Switches.Common;

namespace Vesk.Switches.Toggles;

/// <summary>Fades its own object's graphic.</summary>
public sealed class AlphaToggle(State state, float alphaOn = 1, float alphaOff = 0.5f) : VeskToggle(state)
{
    protected override void Change(bool isOn) => Object.Require<Graphic>().SetAlpha(isOn ? alphaOn : alphaOff);
}
