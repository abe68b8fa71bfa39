using Vesk.Engine;

namespace Game.Core;

/// <summary>The whole seconds of game time over all runs. Each reading drops its fraction.</summary>
public sealed class TotalPlayTime(long time)
{
    private double _lastUpdateTime;

    public long Time { get; private set; } = time;

    public long GetTime()
    {
        var now = Application.Current.Time.Now;
        Time += (long)(now - _lastUpdateTime);
        _lastUpdateTime = now;
        return Time;
    }
}
