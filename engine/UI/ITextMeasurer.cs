namespace Vesk.Engine.UI;

/// <summary>Knows how wide the letters of the host's font are.</summary>
public interface ITextMeasurer
{
    /// <summary>How far <paramref name="letter"/> moves the pen, as a share of the font size.</summary>
    float Advance(char letter, FontWeight weight);
}

/// <summary>The cuts of the interface's font.</summary>
public enum FontWeight
{
    Regular,
    Medium,
    Bold,
    Black,
}
