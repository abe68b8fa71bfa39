using Vesk.Engine.UI;
using Vesk.Localization.Localized;

namespace Game.Content.Interface;

public static partial class Kit
{
    /// <summary>The text of a localization key; leave the key empty for code to set.</summary>
    public static LocalizedTmp Label(string key = "", TextStyle? style = null) =>
        Figure(style ?? TextStyle.Body).Object.Add(new LocalizedTmp(key));

    /// <summary>A localized format that code fills in. Without a key it shows the value alone.</summary>
    public static FormattedLocalizedTmp Format(string key = "format.value", TextStyle? style = null) =>
        Figure(style).Object.Add(new FormattedLocalizedTmp(key));

    /// <summary>A number or anything else that is the same in every language.</summary>
    public static Text Figure(TextStyle? style = null, string value = "") => Make((style ?? TextStyle.Strong).Create(value));
}
