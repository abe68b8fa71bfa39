namespace Vesk.Localization.Localized;

/// <summary>A text that can be given something to show.</summary>
public interface ILocalized
{
    void SetValue(string value);
}
