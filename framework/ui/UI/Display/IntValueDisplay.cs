using System.Globalization;
using Vesk.Common.Values;
using Vesk.Engine.UI;

namespace Vesk.UI.Display;

/// <summary>Shows a whole number in groups of three digits, also before it is first enabled.</summary>
public sealed class IntValueDisplay(Text tmpValue) : ValueDisplay<int>
{
    // Spelled out, so that it does not depend on which cultures the machine knows.
    private static readonly NumberFormatInfo Grouping = NumberFormatInfo.ReadOnly(new() { NumberGroupSeparator = "\u00A0" });

    public override void Init(IValue<int> value)
    {
        base.Init(value);
        Render(value.Value);
    }

    protected override void Render(int value) => tmpValue.Value = value.ToString("#,0", Grouping);
}
