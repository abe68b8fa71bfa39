using Vesk.Common.Selectable;
using Vesk.Engine;

namespace Vesk.Time.Timer;

/// <summary>Takes <paramref name="time"/> seconds off a timer whenever something is tapped.</summary>
public abstract class TimerAcceleration(float time = 1) : Component
{
    public event Action? Accelerated;

    /// <summary>The timer that a tap shortens.</summary>
    public ITimer Timer => Temporary.Timer;

    protected abstract ITemporary Temporary { get; }

    protected abstract ISelectable Selectable { get; }

    protected override void OnCreated() => Selectable.Selected += Accelerate;

    private void Accelerate()
    {
        Temporary.Timer.Reduce(time);
        Accelerated?.Invoke();
    }
}
