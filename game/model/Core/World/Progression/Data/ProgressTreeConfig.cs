using Game.Data;

namespace Game.Core.World.Progression.Data;

/// <summary>The gem price of the next level researched with gems, anywhere in the tree.</summary>
public sealed record ProgressTreeConfig(int HardCurrencyPrice, int HardCurrencyIncreasePrice, int HardCurrencyMaxPrice)
{
    public const string Path = Paths.Configs + "/ProgressTreeConfig";

    internal void Check(ConfigCheck check)
    {
        check.Between(HardCurrencyPrice, 1, Most.Amount);
        check.Between(HardCurrencyIncreasePrice, 0, Most.Rise);
        check.Between(HardCurrencyMaxPrice, HardCurrencyPrice, Most.Amount);
    }
}
