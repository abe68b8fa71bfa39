using Vesk.Common;
using Vesk.Engine;

namespace Vesk.Time.Timer;

/// <summary>The coarse game tick that all timers run on. It is off until the game switches it on.</summary>
public sealed class TimerTicker(float interval = 0.05f) : SingletonBehaviour<TimerTicker>, IEveryFrame
{
    private float _deltaTime;
    private bool _isActive;

    public event Action? Tick;

    /// <summary>Follows <see cref="Tick"/> with the seconds of game time that it covers.</summary>
    public event Action<float>? TimeTick;

    public void SetActive(bool isActive) => _isActive = isActive;

    public void OnTick() => Tick?.Invoke();

    public void OnTimeTick(float seconds) => TimeTick?.Invoke(seconds);

    public void OnFrame()
    {
        if (!_isActive)
        {
            return;
        }

        _deltaTime += App.Time.Delta;
        if (_deltaTime >= interval)
        {
            OnTick();
            OnTimeTick(_deltaTime);
            _deltaTime = 0;
        }
    }
}
