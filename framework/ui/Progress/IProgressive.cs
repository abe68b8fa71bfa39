namespace Vesk.Progress;

/// <summary>Shows a fraction from 0 to 1.</summary>
public interface IProgressive
{
    /// <summary>Moves to the value, over time where the bar is set up so.</summary>
    void SetValue(float value);

    /// <summary>Shows the value at once, and never reversed.</summary>
    void ResetValue(float value);
}
