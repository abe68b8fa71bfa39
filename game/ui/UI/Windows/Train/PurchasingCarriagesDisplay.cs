/*
 * Prices two buttons, one in money and one in gems, and turns a purchase on either into one more
 * carriage for the current train. Init wires the buttons once, and SetTrain changes which train
 * the later purchases go to.
 */
using Game.Core.World;
using Game.Core.World.Trains;
using Vesk.Common.Upgrade;
using Vesk.Engine;
using Vesk.Initialization;
using Vesk.Purchased;

namespace Game.UI.Windows.Train;

/// <summary>Sells a train one more carriage, for money or for gems, at the fleet's prices.</summary>
public sealed class PurchasingCarriagesDisplay(DoubleBuyButton softUpgradeButton, IntBuyButton hardUpgradeButton)
    : Component, IThreadInitiation
{
    private TrainState? _trainState;

    public void Init()
    {
        var (prices, currency) = (BusinessState.Instance.Trains.PurchasingCarriages, GameCurrency.Instance);
        softUpgradeButton.SetCurrency(currency.Money).SetPrice(prices.SoftCurrencyPrice.Value);
        prices.SoftCurrencyPrice.ValueChanged += softUpgradeButton.SetPrice;
        softUpgradeButton.Purchased += () =>
            Couple(prices.SoftCurrencyLevel, () => currency.Money.Add(prices.SoftCurrencyPrice.Value));
        hardUpgradeButton.SetCurrency(currency.Gems).SetPrice(prices.HardCurrencyPrice);
        hardUpgradeButton.Purchased += () =>
            Couple(prices.HardCurrencyLevel, () => currency.Gems.Add(prices.HardCurrencyPrice.Value));
    }

    public void SetTrain(TrainState trainState) => _trainState = trainState;

    /// <summary>
    /// Runs after the button reports a purchase. Without a train, or with its carriages at the
    /// maximum, it gives the price back and raises nothing. The refund runs before any upgrade of
    /// the price level, so it reads the price as it stood.
    /// </summary>
    private void Couple(Level priceLevel, Action refund)
    {
        if (_trainState is not { } train || train.Carriages.IsMax())
        {
            refund();
            return;
        }

        priceLevel.Upgrade(1);
        train.Carriages.Upgrade(1);
    }
}
