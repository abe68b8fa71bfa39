using Vesk.Engine.Hosting;
using static Playtest.Survival.SurvivalException;

namespace Playtest.Survival;

/// <summary>One unbroken run of the full station, with a spell of random presses in every stretch.</summary>
public sealed class LongPlay : IDisposable
{
    private readonly GameSession _game;
    private readonly RandomPlayer _player;
    private readonly List<Census> _counts = [];

    public LongPlay(float frameTime)
    {
        _game = new GameSession { Host = new HeadlessHost { FrameTime = frameTime } }.Start(Stage.Full);
        _player = new RandomPlayer(_game, new Random(1));
    }

    /// <summary>Plays for about <paramref name="seconds"/>, the first fifth of them with a hand on the mouse.</summary>
    public Census PlayStretch(float seconds)
    {
        var start = _game.App.Time.Now;
        while (_game.App.Time.Now < start + (seconds / 5))
        {
            _player.Move();
        }

        _game.CheckWayOut();
        _game.Host.RunUntil(() => _game.App.Time.Now >= start + seconds, seconds);
        _game.CheckBalances();
        _counts.Add(Census.Of(_game.App));
        return _counts[^1];
    }

    /// <summary>Holds the last stretch against the first half's highest counts, with room for the crowd's swings.</summary>
    public void CheckLevelledOff()
    {
        Check("Objects", count => count.Objects, share: 0.05, spare: 0);
        Check("Subscriptions", count => count.Subscriptions, share: 0.05, spare: 0);
        Check("Visitors", count => count.Visitors, share: 0.3, spare: 0);
        Check("Tweens", count => count.Tweens, share: 0.3, spare: 30);
    }

    public void Dispose() => _game.Dispose();

    private void Check(string what, Func<Census, int> figure, double share, int spare)
    {
        var (early, last) = (_counts.Take((_counts.Count + 1) / 2).Max(figure), figure(_counts[^1]));
        ThrowUnless(last <= (early * (1 + share)) + spare, $"{what} keep growing: {string.Join(", ", _counts.Select(figure))}.");
    }
}
