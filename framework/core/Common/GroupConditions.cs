namespace Vesk.Common;

/// <summary>Met while all its members are. Adding does not evaluate: a member's change or <see cref="Check"/> does.</summary>
public sealed class GroupConditions : Condition
{
    private readonly List<ICondition> _conditions = [];

    public GroupConditions Add(ICondition condition)
    {
        condition.CorrectChanged += _ => Check();
        _conditions.Add(condition);
        return this;
    }

    public GroupConditions Check()
    {
        IsCorrect = _conditions.TrueForAll(static condition => condition.IsCorrect);
        return this;
    }
}
