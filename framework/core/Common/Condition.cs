namespace Vesk.Common;

/// <summary>The body of a condition: it is not met until it first evaluates, and raises only on a change.</summary>
public abstract class Condition : ICondition
{
    public event Action<bool>? CorrectChanged;

    public bool IsCorrect
    {
        get;
        protected set => Flag.Set(ref field, value, CorrectChanged);
    }

    public virtual void SetActive(bool isActive) { }
}
