using Vesk.Engine;
using Vesk.Engine.UI;

namespace Vesk.Localization.Localized;

/// <summary>Renders into a text, its own object's unless another is given, and again on every change of language.</summary>
public abstract class LocalizedText(Text? tmp) : Localized
{
    private Localization? _localization;

    public Text Text => tmp ??= Object.Require<Text>();

    public override Color Color
    {
        get => Text.Color;
        set => Text.Color = value;
    }

    protected abstract string Compose(ILocalization localization);

    /// <summary>Does nothing before the text first wakes, so a value may be set while a scene is being built.</summary>
    protected void Render()
    {
        if (_localization is not null)
        {
            Text.Value = Compose(_localization);
        }
    }

    protected override void OnCreated()
    {
        _localization = Localization.InstanceOrNull;
        _localization?.LanguageChanged += LocalizationOnLanguageChanged;
        Render();
    }

    protected override void OnRemoved() => _localization?.LanguageChanged -= LocalizationOnLanguageChanged;

    private void LocalizationOnLanguageChanged(ILocalization localization) => Render();
}
