using Vesk.Engine;

namespace Vesk.Progress;

/// <summary>The base of all bars.</summary>
public abstract class ProgressBar : Component, IProgressive
{
    /// <summary>Shows what is missing to 1.</summary>
    public bool IsReverse { get; init; }

    public abstract void SetValue(float value);

    public abstract void ResetValue(float value);
}
