using Game.Content.Scenes;
using Game.Core;
using Game.Core.Data;
using Game.Core.World;
using Preloading;
using Vesk.Engine;
using Vesk.Engine.Hosting;

namespace Playtest;

/// <summary>The real game on a headless host, which can be started, played, quit and started again.</summary>
public sealed class GameSession : IDisposable
{
    public HeadlessHost Host { get; init; } = new();

    /// <summary>See <see cref="GameScenes.With"/> for playing only a piece of the game scene.</summary>
    public IReadOnlyList<SceneBuilder> Scenes { get; init; } = GameScenes.All;

    public Application App => Host.App;

    public GameInfo Info => Find<GameInfo>();

    public BusinessState Business => Info.World.Business;

    public GameCurrency Currency => Info.World.Currency;

    /// <summary>Starts from what is saved and runs until the boot window has gone. A run still going is killed.</summary>
    public GameSession Start()
    {
        Host.Start(Scenes);
        var bootWindow = Find<PreloadWindow>();
        Host.RunUntil(() => bootWindow.IsRemoved);
        return this;
    }

    /// <summary>Starts from a staged game, which <paramref name="prepare"/> may change before it is saved.</summary>
    public GameSession Start(Stage stage, Action<GameInfo>? prepare = null) => Start(StagedGames.Record(Host, stage, prepare));

    /// <summary>Starts from <paramref name="record"/>, which replaces whatever is saved.</summary>
    public GameSession Start(GameInfoStateData record)
    {
        StagedGames.Write(Host, record);
        return Start();
    }

    public void Quit() => App.Quit();

    /// <summary>Quits, lets <paramref name="away"/> pass on the wall clock and starts again.</summary>
    public void Restart(TimeSpan away = default)
    {
        Quit();
        Host.Clock.Advance(away);
        Start();
    }

    /// <summary>The first <typeparamref name="T"/> in the running scenes, shown or not.</summary>
    public T Find<T>()
        where T : class =>
        App.Scenes.Kept.Find<T>(includeInactive: true)
        ?? App.Scenes.Root.Find<T>(includeInactive: true)
        ?? throw new InvalidOperationException($"The game has no {typeof(T).Name}.");

    public void Dispose() => Host.Dispose();
}
