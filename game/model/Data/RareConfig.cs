using Vesk.Common;

namespace Game.Data;

/// <summary>How often blueprints of each rarity drop.</summary>
public sealed record RareConfig(IReadOnlyList<RareData> Rares)
{
    public const string Path = Paths.Configs + "/RareConfig";

    public int GetWeight(RareType type) => Rares.FirstOrDefault(rare => rare.RareType == type)?.Weight ?? 0;

    internal void Check(ConfigCheck check)
    {
        check.Each(Rares, (rare, inside) => inside.Between(rare.Weight, 0, Most.Count, nameof(rare.Weight)));
        check.Unique(Rares.Select(rare => rare.RareType), nameof(Rares));
    }
}

/// <summary>The drop weight of one rarity.</summary>
public sealed record RareData(RareType RareType, int Weight);
