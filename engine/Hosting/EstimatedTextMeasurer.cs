using Vesk.Engine.UI;

namespace Vesk.Engine.Hosting;

/// <summary>Letter widths close to those of the desktop's font, for a host that has none.</summary>
public sealed class EstimatedTextMeasurer : ITextMeasurer
{
    public float Advance(char letter, FontWeight weight) => (1 + (0.015f * (int)weight)) * letter switch
    {
        ' ' or '\u00A0' or 'i' or 'j' or 'l' or 'I' or '.' or ',' or ':' or ';' or '!' or '\'' => 0.245f,
        'f' or 'r' or 't' or '-' or '(' or ')' or '/' => 0.34f,
        'm' or 'w' or 'M' or 'W' or '%' => 0.84f,
        _ when char.IsUpper(letter) => 0.64f,
        _ => 0.555f,
    };
}
