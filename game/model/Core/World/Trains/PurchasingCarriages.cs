/*
 * Counts the carriages bought with money and with gems separately and derives each price from its
 * own count, so a purchase in one currency leaves the other price as it was. The caller takes the
 * payment and raises the matching level. Only the two counts are saved.
 */
using Game.Core.World.Trains.Data;
using Vesk.Common.Increments;
using Vesk.Common.Upgrade;

namespace Game.Core.World.Trains;

/// <summary>The prices of the next carriage. One bought for any train raises the price for all.</summary>
public sealed class PurchasingCarriages
{
    public PurchasingCarriages(PurchasingCarriagesStateData stateData, PurchasingCarriagesConfig config)
    {
        SoftCurrencyLevel = new Level(stateData.SoftCurrencyLevel, int.MaxValue);
        // The price is multiplied for each carriage until it meets the cap: a price of 100, a
        // factor of 2 and a cap of 500 give 100, 200, 400, then 500.
        SoftCurrencyPrice = new DoubleMaxPowerIncrement(
            SoftCurrencyLevel, config.SoftCurrencyPrice, config.SoftCurrencyMaxPrice, config.SoftCurrencyCoefPrice, true);
        HardCurrencyLevel = new Level(stateData.HardCurrencyLevel, int.MaxValue);
        HardCurrencyPrice = new IntMaxLinearIncrement(
            HardCurrencyLevel, config.HardCurrencyPrice, config.HardCurrencyMaxPrice, config.HardCurrencyIncreasePrice, true);
    }

    public Level SoftCurrencyLevel { get; }

    public DoubleMaxPowerIncrement SoftCurrencyPrice { get; }

    public Level HardCurrencyLevel { get; }

    public IntMaxLinearIncrement HardCurrencyPrice { get; }

    public PurchasingCarriagesStateData GetStateData() =>
        new() { SoftCurrencyLevel = SoftCurrencyLevel.Value, HardCurrencyLevel = HardCurrencyLevel.Value };
}
