namespace Vesk.Common;

/// <summary>A requirement that reports when it starts or stops being met.</summary>
public interface ICondition
{
    event Action<bool>? CorrectChanged;

    bool IsCorrect { get; }

    void SetActive(bool isActive);
}
