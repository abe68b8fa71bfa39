using Game.Core;
using Game.Core.Saving;
using Game.Core.World;
using Game.Core.World.Rooms;
using Game.Data;
using Game.GameWorld.Rooms;
using Game.Rewards;
using Game.Visitors;
using Game.Visitors.Common;
using Vesk.Common;
using Vesk.Engine;
using Vesk.Engine.Hosting;
using Vesk.Engine.Navigation;
using Vesk.Services;
using Vesk.Settings;
using Vesk.Time.Timer;

namespace Tests.Scene;

/// <summary>The real game state and its saving, under a scene that a test builds on an open floor.</summary>
public abstract class SceneRun : IDisposable
{
    protected HeadlessHost Host { get; } = new() { FrameTime = 0.05f };

    protected static BusinessState Business => BusinessState.Instance;

    protected static double Money => GameCurrency.Instance.Money.Value;

    internal Plot Plot => new(Host.App.Scenes.Root);

    public void Dispose()
    {
        Host.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>Buys a room with the given ones of its items.</summary>
    protected static RoomState Buy(int roomId, params int[] itemIds)
    {
        var room = Business.Rooms.First(state => state.Id == roomId);
        var items = room.Items.Where(item => itemIds.Contains(item.Id)).Prepend(room.Improvement);
        foreach (var item in items.Where(item => !item.IsOpen))
        {
            item.Upgradable.Upgrade();
        }

        return room;
    }

    protected static Visitor NewVisitor(float x = 0, float z = 0) => VisitorCreator.Instance.GetRandom(new Vector3(x, 0, z));

    /// <summary>Loads the saved game or a new one, lets <paramref name="prepare"/> change it, and wakes the scene.</summary>
    internal void Start(Action<Plot> build, Action? prepare = null)
    {
        var app = Host.Start(BuildServices, root =>
        {
            build(new Plot(root));
            root.AddChild("Floor", new NavFloor(Box2.Around(default, new Vector2(400))));
            root.Add(new NavSurface(NavMeshBaker.Bake(root)));
        });
        Host.RunUntil(() => GameInfo.Instance.IsLoaded);
        prepare?.Invoke();
        app.Scenes.Load(1);
        Host.RunUntil(() => app.Scenes.CurrentIndex == 1);
    }

    /// <summary>Starts with nothing on the floor, for parts that a test adds as it goes.</summary>
    protected void StartEmpty()
    {
        Start(plot => plot.Put(new VisitorCreator([Plot.NewVisitor], plot.Point(0, 0))));
        TimerTicker.Instance.SetActive(true);
    }

    protected T Bind<T>(T room)
        where T : Room
    {
        Plot.Put(room).Init(Business.Rooms.First(state => state.Id == room.Id));
        return room;
    }

    private static void BuildServices(SceneObject root)
    {
        var (game, services) = (new GameInfo(DesignerData.Current), new PlatformServices());
        var saveLoad = new SaveLoad(services, game);
        root.AddChild("Game", new DontDestroyOnLoad(), new TimerTicker(), new GameSettings(), game, new RewardAccrual(game))
            .AddChild("Saving", services, saveLoad, new SavingGame(game, saveLoad));
    }
}
