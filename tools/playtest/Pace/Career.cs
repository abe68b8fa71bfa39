using Game.GameWorld.Fillable;
using Vesk.Engine.Hosting;

namespace Playtest.Pace;

/// <summary>
/// One sensible player's game from its first minute, without advertisements or real money. The tutorial is played through the
/// windows; after it the player acts on the game's state, under the windows' rules and at about a person's speed.
/// </summary>
public sealed class Career : IDisposable
{
    /// <summary>The timers tick this often anyway; fewer frames would slow every queue down.</summary>
    public const int LeastFramesPerSecond = 20;

    private const float SecondsPerPurchase = 1.5f;
    private const int PurchasesBetweenErrands = 10;

    private readonly Market _market;
    private readonly Shopper _shopper;
    private readonly Errands _errands;
    private int _turns;

    public Career(int seed, int framesPerSecond = LeastFramesPerSecond)
    {
        // A hair more, or rounding would add a whole frame to every wait that is a whole number of frames long.
        var frameTime = 1.002f / framesPerSecond;
        Game = new GameSession { Host = new HeadlessHost { RandomSeed = seed, FrameTime = frameTime } }.Start();
        Diary = new Diary(Game);
        Turnover = new Turnover(Game);
        new Player(Game).FinishTutorial().Back();
        _market = new Market(Game.Info);
        _shopper = new Shopper(_market);
        _errands = new Errands(Game.Info, Game.App.Scenes.Root.FindAll<FillableEntity>(includeInactive: true));
    }

    /// <summary>Carries the name and the price of what was bought, and the income that is promised after it.</summary>
    public event Action<string, double, double>? Bought;

    public GameSession Game { get; }

    public Diary Diary { get; }

    public Turnover Turnover { get; }

    public void PlayUntil(Func<bool> isOver)
    {
        while (!isOver())
        {
            TakeTurn();
        }
    }

    public void Dispose() => Game.Dispose();

    private void TakeTurn()
    {
        if (_turns++ % PurchasesBetweenErrands == 0)
        {
            _errands.Run();
        }

        var offers = _market.Offers();
        Diary.Note(canBuy: offers.Exists(_market.CanBuy));
        if (_shopper.Choose(offers, Game.Currency.Money.Value, Diary.Now.TotalMinutes) is { } offer && _market.TryBuy(offer))
        {
            Bought?.Invoke(offer.Name, offer.Price, _market.Income);
        }

        Game.Host.Run(SecondsPerPurchase);
    }
}
