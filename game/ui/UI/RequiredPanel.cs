using Vesk.Common;
using Vesk.Engine.UI;
using Vesk.Localization.Localized;
using Vesk.Time.Timer;

namespace Game.UI;

/// <summary>The body of the requirement panels: while active, a panel is shown exactly when its condition fails.</summary>
public abstract class RequiredPanel<TCondition>(Localized requiredDisplay, Button? selectButton, string noticeKey)
    : RequirementBanner(noticeKey)
    where TCondition : class, ICondition
{
    private TCondition? _condition;
    private Action? _stopListening;

    public event Action? Selected;

    public override string Missing => _condition is { } condition ? Describe(condition) : "";

    public void Init(TCondition condition)
    {
        _condition = condition;
        selectButton?.Clicked += () => Selected?.Invoke();
    }

    public void SetActive(bool isActive)
    {
        _stopListening?.Invoke();
        _stopListening = null;
        if (isActive && _condition is { } condition)
        {
            _stopListening = Hear(condition, () => Paint(condition));
            Paint(condition);
        }
    }

    /// <summary>Calls <paramref name="changed"/> whenever the panel is out of date, and returns what ends that.</summary>
    protected virtual Action Hear(TCondition condition, Action changed) => condition.Hear(_ => changed());

    protected abstract string Describe(TCondition condition);

    private void Paint(TCondition condition)
    {
        Object.SetActive(!condition.IsCorrect);
        if (!condition.IsCorrect)
        {
            requiredDisplay.SetValue(Describe(condition));
        }
    }
}
