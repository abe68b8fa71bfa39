/*
 * Works out the reward on opening and shows it; when the advertisement button reports back, it
 * pays that sum, tells the gift and closes.
 */
using Game.Purchasing.Bonuses;
using Game.Rewards;
using Vesk.Ads.UI;
using Vesk.Initialization;
using Vesk.Localization.Localized;
using Vesk.ScientificNotation;
using Vesk.UI.Windows;

namespace Game.Purchasing.UI.Windows;

/// <summary>Offers a sum of money for an advertisement. Closing it turns the gift down.</summary>
public sealed class MoneyBonusWindow(Localized moneyBonusDisplay, AdsWatching adsWatching) : Window, IThreadInitiation
{
    private double _reward;

    private static MoneyBonus Gift => Purchases.Instance.AdsBonuses.MoneyBonus;

    public void Init() => Closing += _ => Gift.OnCanceled();

    public override void Open()
    {
        // Kept in a field so that the sum paid is the sum shown, even if GetReward would give
        // another by the end of the advertisement.
        _reward = Gift.GetReward();
        moneyBonusDisplay.SetValue(_reward.ToScnString(0));
        base.Open();
    }

    protected override void OnEnabled() => UntilDisabled(adsWatching.Hear(OnWatched));

    private void OnWatched(bool wasShown)
    {
        RewardAccrual.Instance.Accrue(RewardType.SoftCurrency, _reward);
        Gift.OnWatched();
        Close();
    }
}
