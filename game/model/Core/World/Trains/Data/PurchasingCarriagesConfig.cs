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
        check.Above(SoftCurrencyPrice, 0);
        check.Above(SoftCurrencyCoefPrice, 1);
        check.AtLeast(SoftCurrencyMaxPrice, SoftCurrencyPrice);
        check.AtLeast(HardCurrencyPrice, 1);
        check.AtLeast(HardCurrencyIncreasePrice, 0);
        check.AtLeast(HardCurrencyMaxPrice, HardCurrencyPrice);
    }
}
