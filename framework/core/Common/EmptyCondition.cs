namespace Vesk.Common;

/// <summary>A condition that is always met.</summary>
public sealed class EmptyCondition : Condition
{
    public EmptyCondition() => IsCorrect = true;
}
