using Game.Core;
using Game.Core.World;
using Game.Visitors;
using Vesk.Engine;
using Vesk.Initialization;
using Vesk.Time.Timer;

namespace Game.GameWorld;

/// <summary>Binds the rooms to the game's state and, once the whole scene is ready, brings the station to life.</summary>
public sealed class World(TotalRooms totalRooms, VisitorLoader visitorLoader) : Component, IInitiation
{
    public void Init()
    {
        totalRooms.Init(WorldState.Instance.Business.Rooms);
        Initializer.Initialized += InitializerOnInitialized;
    }

    private void InitializerOnInitialized()
    {
        Initializer.Initialized -= InitializerOnInitialized;
        visitorLoader.Load();
        TimerTicker.Instance.SetActive(true);

        // Otherwise the tutorial starts the clock when it ends.
        if (GameInfo.Instance.TutorialInfo.IsTutorialCompleted)
        {
            WorldTime.Instance.Start();
        }
    }
}
