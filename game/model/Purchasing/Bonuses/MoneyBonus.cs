using Game.Rewards;
using Vesk.Common.Extensions;
using Vesk.Time;

namespace Game.Purchasing.Bonuses;

/// <summary>The money gift, offered every minute or two. Nothing of it is saved.</summary>
public sealed class MoneyBonus
{
    private const int SecondsUntilOffered = 60;
    private const int SecondsAfterTaken = 120;

    private DateTimeOffset _nextSentenceTime = Now.AddSeconds(SecondsUntilOffered);

    /// <summary>The gift was taken or turned down, and is no longer ready.</summary>
    public event Action? Watched;

    /// <summary>The least and the most world hours of income that a gift is worth.</summary>
    public Vector2 MultiplierMinutes { get; } = new(8, 11);

    /// <summary>Read as the game has seen the clock run, so moving it back and forth brings no gift sooner.</summary>
    private static DateTimeOffset Now => SeenClock.Now;

    public bool IsReady() => Now >= _nextSentenceTime;

    /// <summary>Draws a new amount on every call.</summary>
    public double GetReward() => RewardAccrual.Instance.MoneyProfitCalculator.Calculate(MultiplierMinutes.GetRandom());

    public void OnWatched() => Postpone(SecondsAfterTaken);

    public void OnCanceled()
    {
        if (IsReady())
        {
            Postpone(SecondsUntilOffered);
        }
    }

    private void Postpone(int seconds)
    {
        _nextSentenceTime = Now.AddSeconds(seconds);
        Watched?.Invoke();
    }
}
