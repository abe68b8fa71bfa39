using Game.Core;
using Vesk.Engine;

namespace Game.Handlers;

/// <summary>Plugs one source of bonuses into the game state, once a run.</summary>
public abstract class BonusHandler : Component
{
    protected abstract void Dispatch(GameInfo gameInfo);

    protected sealed override void OnFirstFrame() => GameInfo.Instance.WhenLoaded(() => Dispatch(GameInfo.Instance));
}
