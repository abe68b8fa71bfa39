using Vesk.Engine;
using Vesk.Initialization;

namespace Game.Core;

/// <summary>Starts the game scene's set-up once there is a game state to set it up from.</summary>
public sealed class GameInfoInitializer(Initializer initializer) : Component
{
    protected override void OnCreated() => GameInfo.Instance.WhenLoaded(initializer.Init);
}
