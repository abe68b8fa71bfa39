namespace Vesk.Common;

/// <summary>Subscribes to a condition for a while.</summary>
public static class ConditionListening
{
    /// <summary>Returns what undoes the subscription. Without a condition there is nothing to hear.</summary>
    public static Action Hear(this ICondition? condition, Action<bool> changed)
    {
        condition?.CorrectChanged += changed;
        return () => condition?.CorrectChanged -= changed;
    }
}
