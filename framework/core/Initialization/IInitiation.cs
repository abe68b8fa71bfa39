namespace Vesk.Initialization;

/// <summary>Set up in the initializer's first stage, all at once.</summary>
public interface IInitiation
{
    void Init();
}
