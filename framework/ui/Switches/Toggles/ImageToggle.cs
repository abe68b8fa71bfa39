using Vesk.Engine.UI;
using Vesk.Switches.Common;

namespace Vesk.Switches.Toggles;

/// <summary>Swaps the picture of its own object's image.</summary>
public sealed class ImageToggle(State state, Picture onSprite, Picture offSprite) : VeskToggle(state)
{
    protected override void Change(bool isOn) => Object.Require<Image>().Picture = isOn ? onSprite : offSprite;
}
