namespace Vesk.Animations.Common;

/// <summary>An effect that can be started and stopped without knowing what it is.</summary>
public interface IAnimation : IStartAnimation, IStopAnimation;
