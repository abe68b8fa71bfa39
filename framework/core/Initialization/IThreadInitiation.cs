namespace Vesk.Initialization;

/// <summary>Set up in the initializer's second stage, which is spread over frames on the main thread.</summary>
public interface IThreadInitiation
{
    void Init();
}
