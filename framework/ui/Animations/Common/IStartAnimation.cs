namespace Vesk.Animations.Common;

/// <summary>An effect that can be started.</summary>
public interface IStartAnimation
{
    void StartAnimation();
}
