using Game.Core;
using Game.Core.World;
using Vesk.Ads.UI;
using Vesk.Engine.UI;
using Vesk.Initialization;
using Vesk.Localization.Localized;
using Vesk.Progress;
using Vesk.Purchased;
using Vesk.ScientificNotation;
using Vesk.Time;
using Vesk.UI.Windows;

namespace Game.UI.Windows.Offline;

/// <summary>Pays the offline earnings as it closes: as they are, doubled by an advertisement or tripled for gems.</summary>
public sealed class OfflineEarningsWindow(AdsWatching adsWatching, IntBuyButton buyButton, int price) : Window, IThreadInitiation
{
    /// <summary>What is still owed, so that a window closed twice pays once.</summary>
    private OfflineReward? _offlineReward;
    private int _multiplier = 1;

    /// <summary>Raised after the payment, with the multiplier that was taken.</summary>
    public event Action<int>? GotReward;

    public required Text MoneyDisplay { get; init; }

    public required Text TechPointsDisplay { get; init; }

    public required Text CurrentTime { get; init; }

    public required FormattedLocalizedTmp MaximumTime { get; init; }

    public required ProgressBar ProgressBar { get; init; }

    public void Init()
    {
        buyButton.SetCurrency(GameCurrency.Instance.Gems).SetPrice(price);
        Closing += _ => Pay();

        // The last save moves the time of leaving on, so an unpaid reward would be gone by the next start.
        App.Quitting += Pay;
    }

    public void Open(double rewardMinutes, OfflineReward reward)
    {
        (_offlineReward, _multiplier) = (reward, 1);
        GameInfo.Instance.SystemInfo.UnpaidAbsence = TimeSpan.FromMinutes(rewardMinutes);
        var hours = GameInfo.Instance.OfflineEarnings.TimeHours;
        CurrentTime.Value = TimeConvertor.GetStringTime(Math.Round(rewardMinutes * 60));
        MaximumTime.SetValue(TimeConvertor.GetStringTime(hours * 3600));
        ProgressBar.SetValue((float)(rewardMinutes / (hours * 60)));
        MoneyDisplay.Value = reward.Money.ToScnString(0);
        TechPointsDisplay.Value = reward.TechPoints.ToScnString(0);
        Open();
    }

    public void AccrueReward(int multiplier)
    {
        _multiplier = multiplier;
        if (_offlineReward is var (money, techPoints))
        {
            _offlineReward = new OfflineReward(money * multiplier, techPoints * multiplier);
        }
    }

    protected override void OnEnabled()
    {
        UntilDisabled(adsWatching.Hear(_ => Take(2)));
        UntilDisabled(buyButton.Hear(() => Take(3)));
    }

    private void Take(int multiplier)
    {
        AccrueReward(multiplier);
        Close();
    }

    private void Pay()
    {
        if (_offlineReward is { } reward)
        {
            _offlineReward = null;
            GameInfo.Instance.SystemInfo.UnpaidAbsence = TimeSpan.Zero;
            GameCurrency.Instance.Money.AddSilent(reward.Money);
            GameCurrency.Instance.TechnologyPoints.AddSilent(reward.TechPoints);
            GotReward?.Invoke(_multiplier);
        }
    }
}

/// <summary>What the station earned while the player was away.</summary>
public readonly record struct OfflineReward(double Money, double TechPoints);
