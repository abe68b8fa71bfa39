namespace Vesk.Initialization;

/// <summary>Torn down by the initializer.</summary>
public interface IDestroyable
{
    void Destroy();
}
