using Vesk.Engine.Hosting;
using Vesk.Engine.Input;
using Vesk.UI.Windows;
using static Playtest.Survival.SurvivalException;

namespace Playtest.Survival;

/// <summary>A <see cref="RandomPlayer"/> on a machine that pauses, restarts, kills and misdates the game.</summary>
public sealed class RandomPlay : IDisposable
{
    /// <summary>The autosave's interval, and the slowest frames that may pass before it is seen to be over.</summary>
    private const double MostSecondsLost = 16;

    private const int Gallery = 110;

    private static readonly float[] FrameTimes = [1f / 144, 1f / 60, 1f / 60, 1f / 60, 1f / 30, 1f / 30, 0.1f, 0.25f];

    private static readonly TimeSpan[] Absences =
        [.. ((double[])[0, 0.5, 0.5, 2, 2, 45, 600, 1500, 40_000, 20_000_000, -3, -1500]).Select(TimeSpan.FromMinutes)];

    private readonly GameSession _game;
    private readonly Random _random;
    private readonly Moves _moves;

    /// <summary>The same <paramref name="seed"/> gives the same play.</summary>
    public RandomPlay(int seed)
    {
        (_game, _random) = (new GameSession { Host = new HeadlessHost { RandomSeed = seed } }, new Random(seed));
        Player = new RandomPlayer(_game, _random);
        _moves = new Moves(_random)
        {
            { 1000, Player.Move },
            { 12, _game.CheckWayOut },
            { 12, () => Host.Run(_random.Next(1, 8)) },
            { 8, () => Host.FrameTime = AnyOf(FrameTimes) },
            { 8, ChangeFortune },
            { 8, Pause },
            { 2, () => Host.Clock.Advance(AnyOf(Absences)) },
            { 2, Restart },
        };
    }

    public RandomPlayer Player { get; }

    public long Frames { get; private set; }

    public int Restarts { get; private set; }

    /// <summary>How often each of the game's windows has opened.</summary>
    public SortedDictionary<string, int> Openings { get; } = [];

    private HeadlessHost Host => _game.Host;

    /// <exception cref="SurvivalException">The game threw, or failed an inspection.</exception>
    public void Run(Stage stage, long frames)
    {
        try
        {
            // Only building one of the grand rooms brings up the rate prompt, and random play seldom earns them.
            var record = StagedGames.Record(Host, stage);
            record.World.Business.Rooms.Content?.RemoveAll(room => room.Id == Gallery && Host.RandomSeed % 2 == 0);
            StagedGames.Write(Host, record);
            Start();
            while (Frames < frames)
            {
                _moves.MakeOne();
                _game.CheckBalances();
                ThrowUnless(_game.Business.Energy.IsEnough(0) && _game.Business.Water.IsEnough(0), "A supply is overdrawn.");
            }

            _game.CheckWayOut();
            _game.CheckRecord();
            ThrowUnless(Host.Warnings.IsEmpty, $"The game warned: {Host.Warnings.FirstOrDefault()}");
        }
        catch (Exception error)
        {
            throw new SurvivalException($"{stage} game, seed {Host.RandomSeed}, frame {Frames}: {error.Message}", error);
        }
    }

    public void Dispose() => _game.Dispose();

    private T AnyOf<T>(T[] choices) => choices[_random.Next(choices.Length)];

    /// <summary>Some input is already waiting, and the boot window may still be fading when the player begins.</summary>
    private void Start()
    {
        var app = Host.Start(_game.Scenes);
        app.Input.Enqueue(new InputEvent(InputKind.Back));
        Host.RunUntil(() => app.Scenes.CurrentIndex == 1);
        app.Interface.LaidOut += () => Frames++;
        foreach (var window in app.Scenes.Root.FindAll<Window>(includeInactive: true))
        {
            var name = window.GetType().Name;
            Openings.TryAdd(name, 0);
            window.Opening += _ =>
            {
                // Windows bind as they are switched on, so this one would still be bound to its previous subject.
                ThrowUnless(!window.Object.IsActive, $"{name} was opened while it was still there.");
                Openings[name]++;
            };
        }
    }

    private void ChangeFortune()
    {
        var currency = _game.Currency;
        var isRich = _random.Next(4) > 0 || !_game.Info.TutorialInfo.IsTutorialCompleted;
        currency.Money.Set(isRich ? currency.Money.Value + Math.Pow(10, _random.Next(3, 13)) : 0);
        currency.TechnologyPoints.Set(isRich ? Math.Pow(10, _random.Next(1, 6)) : 0);
        currency.Gems.Set(isRich ? _random.Next(2000) : 0);
    }

    private void Pause()
    {
        _game.App.SetPaused(true);
        Host.Clock.Advance(AnyOf(Absences));
        if (_random.Next(12) == 0)
        {
            Restart();
        }

        _game.App.SetPaused(false);
    }

    private void Restart()
    {
        var isKilled = _random.Next(2) == 0;
        if (!isKilled)
        {
            _game.Quit();
        }

        var (game, worldTime) = (_game.Info.SystemInfo.Guid, _game.Info.World.WorldTime.Value);
        Host.Clock.Advance(AnyOf(Absences));
        Start();
        Restarts++;

        // A minute on the station's clock is a second of play.
        var lost = (worldTime - _game.Info.World.WorldTime.Value).TotalMinutes;
        ThrowUnless(_game.Info.SystemInfo.Guid == game, "A restart began a new game.");
        ThrowUnless(lost <= (isKilled ? MostSecondsLost : 0.01), $"A {(isKilled ? "kill" : "quit")} lost {lost:0.0} s of play.");
    }
}
