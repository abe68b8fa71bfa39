/*
 * Looks up the colour of a rarity, falling back to a clear one for a rarity that is not listed.
 * Check uses the same fallback to find trains whose rarity lacks a colour.
 */
using Game.Data;
using Vesk.Common;
using Vesk.Engine;

namespace Game.Core.World.Trains.Data;

/// <summary>The colour of each rarity in the train windows.</summary>
public sealed record TrainRareConfig(IReadOnlyList<TrainRareData> Data)
{
    public const string Path = Paths.Configs + "/TrainRareConfig";

    private static readonly TrainRareData None = new(RareType.Null, Color.Clear);

    public TrainRareData Get(RareType type) => Data.FirstOrDefault(rare => rare.Type == type, None);

    internal void Check(ConfigCheck check, IReadOnlyList<TrainConfig> trains)
    {
        check.Each(Data, (rare, inside) => inside.Above(rare.Color.A, 0, 1, nameof(rare.Color)));
        check.Unique(Data.Select(rare => rare.Type), nameof(Data));
        foreach (var train in trains)
        {
            // Records compare by value, so this tells a listed entry from the fallback; the alpha
            // check above keeps a valid entry from equalling None.
            check.That(Get(train.RareType) != None, nameof(Data), $"has no colour for {train.RareType}");
        }
    }
}

/// <summary>The colour of one rarity.</summary>
public sealed record TrainRareData(RareType Type, Color Color);
