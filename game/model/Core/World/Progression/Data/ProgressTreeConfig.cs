using Game.Data;

namespace Game.Core.World.Progression.Data;

/// <summary>The gem price of the next level researched with gems, anywhere in the tree.</summary>
public sealed record ProgressTreeConfig(int HardCurrencyPrice, int HardCurrencyIncreasePrice, int HardCurrencyMaxPrice)
{
    public const string Path = Paths.Configs + "/ProgressTreeConfig";

    internal void Check(ConfigCheck check)
    {
        check.AtLeast(HardCurrencyPrice, 1);
        check.AtLeast(HardCurrencyIncreasePrice, 0);
        check.AtLeast(HardCurrencyMaxPrice, HardCurrencyPrice);
    }
}
