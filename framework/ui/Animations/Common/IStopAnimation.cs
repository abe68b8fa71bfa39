namespace Vesk.Animations.Common;

/// <summary>An effect that can be stopped.</summary>
public interface IStopAnimation
{
    void StopAnimation();
}
