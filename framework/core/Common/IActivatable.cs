namespace Vesk.Common;

/// <summary>Something that can be switched on and off.</summary>
public interface IActivatable
{
    event Action<bool>? ActiveChanged;

    bool IsActive { get; }

    void SetActive(bool isActive);
}
