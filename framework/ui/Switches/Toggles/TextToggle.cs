using Vesk.Localization;
using Vesk.Localization.Localized;
using Vesk.Switches.Common;

namespace Vesk.Switches.Toggles;

/// <summary>Gives its own object's localized text one of two values, which for a plain text are keys.</summary>
public sealed class TextToggle(State state, string textOn, string textOff) : VeskToggle(state), ITextKeys
{
    public IEnumerable<string> TextKeys => Object.Get<LocalizedTmp>() is null ? [] : [textOn, textOff];

    protected override void Change(bool isOn) => Object.Require<Localized>().SetValue(isOn ? textOn : textOff);
}
