namespace Vesk.Engine;

/// <summary>A component that is called in every frame while it is running.</summary>
public interface IEveryFrame
{
    void OnFrame();
}
