/*
 * Follows a whole number and is correct while it is at or above the target. Evaluate runs on each
 * change of the value while active, and also whenever the target or the active flag changes.
 * SetTarget therefore refreshes the result even while the condition is inactive.
 */
using Vesk.Common;
using Vesk.Common.Values;

namespace Vesk.Purchased.Condition;

/// <summary>Met while a whole number has reached a target.</summary>
public sealed class TargetIntValueCondition : ICondition
{
    private bool _isActive;

    public TargetIntValueCondition(IValue<int> value, int target)
    {
        (Value, Target) = (value, target);
        SetActive(true);
    }

    public event Action<bool>? CorrectChanged;

    /// <summary>Raised with the target and the value on every evaluation.</summary>
    public event Action<int, int>? ProgressChanged;

    public bool IsCorrect { get; private set; }

    public IValue<int> Value { get; }

    public int Target { get; private set; }

    public void SetTarget(int target)
    {
        Target = target;
        Evaluate(Value.Value);
    }

    public void SetActive(bool isActive)
    {
        if (_isActive == isActive)
        {
            return;
        }

        _isActive = isActive;
        // Adding a null handler does nothing, so switching off only unsubscribes.
        Value.ValueChanged -= Evaluate;
        Value.ValueChanged += isActive ? Evaluate : null;
        Evaluate(Value.Value);
    }

    private void Evaluate(int value)
    {
        // With a target of 5, going from 4 to 5 flips IsCorrect and raises CorrectChanged; going
        // on to 6 raises only ProgressChanged.
        if (IsCorrect != value >= Target)
        {
            IsCorrect = !IsCorrect;
            CorrectChanged?.Invoke(IsCorrect);
        }

        ProgressChanged?.Invoke(Target, value);
    }
}
