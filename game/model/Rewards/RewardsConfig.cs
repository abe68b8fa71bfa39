/*
 * Finds the icon of a reward kind by searching a configured list, and checks that list so that a
 * credited kind without an entry is reported.
 */
using Game.Data;

namespace Game.Rewards;

/// <summary>The icon of each kind of reward.</summary>
public sealed record RewardsConfig(IReadOnlyList<RewardData> Rewards)
{
    public const string Path = Paths.Configs + "/RewardsConfig";

    /// <summary>
    /// Get returns this instead of null for a kind that has no entry, and Check compares against it
    /// to find the gaps.
    /// </summary>
    private static readonly RewardData None = new(RewardType.Null, "");

    public RewardData Get(RewardType type) => Rewards.FirstOrDefault(reward => reward.Type == type, None);

    internal void Check(ConfigCheck check)
    {
        check.Each(Rewards, (reward, inside) => inside.Icon(reward.MiniIcon, nameof(reward.MiniIcon)));
        check.Unique(Rewards.Select(reward => reward.Type), nameof(Rewards));
        foreach (var type in RewardAccrual.CreditedTypes)
        {
            check.That(Get(type) != None, nameof(Rewards), $"has no icon for {type}");
        }
    }
}

/// <summary>The icon of one kind of reward.</summary>
public sealed record RewardData(RewardType Type, string MiniIcon);
