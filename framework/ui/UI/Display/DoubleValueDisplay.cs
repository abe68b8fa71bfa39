using Vesk.Localization.Localized;
using Vesk.ScientificNotation;

namespace Vesk.UI.Display;

/// <summary>Shows an amount in its short form, with at most <paramref name="rountToUp"/> decimals below 1000.</summary>
public sealed class DoubleValueDisplay(Localized tmpValue, int rountToUp = 0) : ValueDisplay<double>
{
    protected override void Render(double value) => tmpValue.SetValue(value.ToScnString(rountToUp));
}
