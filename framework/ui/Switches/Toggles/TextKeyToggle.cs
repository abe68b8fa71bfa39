using Vesk.Localization;
using Vesk.Localization.Localized;
using Vesk.Switches.Common;

namespace Vesk.Switches.Toggles;

/// <summary>Swaps the key of its own object's formatted text, keeping the values.</summary>
public sealed class TextKeyToggle(State state, string textOn, string textOff) : VeskToggle(state), ITextKeys
{
    public IEnumerable<string> TextKeys => [textOn, textOff];

    protected override void Change(bool isOn) => Object.Require<FormattedLocalizedTmp>().SetKey(isOn ? textOn : textOff);
}
