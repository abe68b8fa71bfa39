/*
 * Maps a bonus type to the icon, texts and decimals that present it. Get scans the rows and falls
 * back to a blank entry, so a type without a row yields an object and not null.
 */
using Game.Data;

namespace Game.Core.World.Improved.Data;

/// <summary>How the room window shows each kind of yield.</summary>
public sealed record ImprovedMetricConfig(IReadOnlyList<ImprovedMetricData> Data)
{
    public const string Path = Paths.Configs + "/ImprovedMetricConfig";

    private static readonly ImprovedMetricData None = new(ImprovedBonusType.Null, "", "", "", "", 0);

    public ImprovedMetricData Get(ImprovedBonusType type) => Data.FirstOrDefault(metric => metric.BonusType == type, None);

    internal void Check(ConfigCheck check)
    {
        check.Each(Data, (metric, inside) => metric.Check(inside));
        // Get returns the first match, so a second row for the same type would never be shown.
        check.Unique(Data.Select(metric => metric.BonusType), nameof(Data));
    }
}

/// <summary>The icon, heading, formats and decimals of one kind of yield.</summary>
public sealed record ImprovedMetricData(
    ImprovedBonusType BonusType, string Icon, string HeadName, string ProfitFormat, string UpgradeFormat, int RoundUpTo)
{
    internal void Check(ConfigCheck check)
    {
        check.Icon(Icon);
        check.Text(HeadName);
        check.Text(ProfitFormat);
        check.Text(UpgradeFormat);
        // Zero is a valid number of decimals.
        check.Between(RoundUpTo, 0, Most.Decimals);
    }
}
