/*
 * Opens the free chest in two ways: a report from the advertisement button leads to AdsPurchase,
 * and a key is spent and then leads to Purchase. Init supplies the chest and the key balance,
 * while the listeners are bound at each enabling.
 */
using Vesk.Ads.UI;
using Vesk.Common.Currency;
using Vesk.Engine;
using Vesk.Purchased;
using Vesk.Switches.Common;
using Vesk.Time.Timer.UI;

namespace Game.Purchasing.UI.Windows.InGameStore;

/// <summary>The chest that a key or an advertisement opens. <see cref="FreeTrainChestLimit"/> rations the latter.</summary>
public sealed class FreeTrainChestItem(
    Switch hasKeysSwitch,
    TimerDisplay pauseTimerDisplay,
    AdsWatching adsWatching,
    Vesk.Purchased.PurchaseButton keyPurchaseButton) : Component
{
    private FreeTrainChest? _freeTrainChest;
    private ICurrency<int>? _keys;

    public void Init(FreeTrainChest chest, ICurrency<int> keys)
    {
        (_freeTrainChest, _keys) = (chest, keys);
        pauseTimerDisplay.Init(chest.PauseTimer);
    }

    protected override void OnEnabled()
    {
        Follow(_keys, keys => hasKeysSwitch.SetState(keys != 0));
        UntilDisabled(adsWatching.Hear(_ => _freeTrainChest?.AdsPurchase()));
        UntilDisabled(keyPurchaseButton.Hear(OpenWithKey));
    }

    private void OpenWithKey()
    {
        // The key is taken before the chest opens, so a failed spend opens nothing.
        if (_keys is not null && _keys.TrySpend(1))
        {
            _freeTrainChest?.Purchase(1);
        }
    }
}
