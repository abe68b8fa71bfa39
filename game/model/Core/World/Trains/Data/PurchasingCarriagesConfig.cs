/*
 * Holds a start, a rise and a cap for both carriage prices, and checks that neither price can fall
 * as carriages are bought.
 */
using Game.Data;

namespace Game.Core.World.Trains.Data;

/// <summary>The price of the fleet's next carriage, in money and in gems.</summary>
public sealed record PurchasingCarriagesConfig(
    double SoftCurrencyPrice,
    double SoftCurrencyCoefPrice,
    double SoftCurrencyMaxPrice,
    int HardCurrencyPrice,
    int HardCurrencyIncreasePrice,
    int HardCurrencyMaxPrice)
{
    public const string Path = Paths.Configs + "/PurchasingCarriagesConfig";

    internal void Check(ConfigCheck check)
    {
        check.Above(SoftCurrencyPrice, 0, Most.Figure);
        // This is a factor, so it must exceed 1 for the price to rise; the gem price rises by a
        // fixed step, which may be 0.
        check.Above(SoftCurrencyCoefPrice, 1, Most.Factor);
        check.AtLeast(SoftCurrencyMaxPrice, SoftCurrencyPrice, Most.Figure);
        check.Between(HardCurrencyPrice, 1, Most.Amount);
        check.Between(HardCurrencyIncreasePrice, 0, Most.Rise);
        check.Between(HardCurrencyMaxPrice, HardCurrencyPrice, Most.Amount);
    }
}
