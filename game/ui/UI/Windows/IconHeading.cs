using Game.Data;
using Vesk.Engine.UI;
using Vesk.Localization.Localized;

namespace Game.UI.Windows;

/// <summary>A name with the icon that goes with it.</summary>
public sealed record IconHeading(Localized Name, Image Icon)
{
    public void Set(string nameKey, string icon)
    {
        Name.SetValue(nameKey);
        Icon.Picture = IconPicture.IfAny(icon);
    }
}
