using Vesk.Switches.Common;

namespace Vesk.Ads.UI;

/// <summary>What a window holds to learn that its advertisement's reward is due.</summary>
public abstract class AdsWatching : State, IAdsWatching
{
    public abstract event Action<bool>? Watched;

    /// <summary>Subscribes <paramref name="handler"/> and returns what undoes that.</summary>
    public Action Hear(Action<bool> handler)
    {
        Watched += handler;
        return () => Watched -= handler;
    }
}
