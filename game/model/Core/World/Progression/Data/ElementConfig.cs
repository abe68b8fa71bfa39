using Game.Data;
using Vesk.Common;

namespace Game.Core.World.Progression.Data;

/// <summary>A technology. It opens once those it relates to are researched and the tree holds enough levels.</summary>
public sealed record ElementConfig(
    int Id,
    string Name,
    string Description,
    string Icon,
    BonusType BonusType,
    double StartBonus,
    double IncreaseBonus,
    double StartPrice,
    double IncreasePrice,
    int MaximumLevel,
    int ImprovedElementsForOpen,
    IReadOnlyList<int> RelatedElementsIds) : IIdentifiable
{
    public const string Path = "Game/ProgressTree/";

    internal void Check(ConfigCheck check, IReadOnlyList<ElementConfig> tree)
    {
        check.Text(Name);
        check.Text(Description);
        check.Icon(Icon);
        check.AtLeast(StartBonus, 0, Most.Figure);
        check.AtLeast(IncreaseBonus, 0, Most.Figure);
        check.Above(StartPrice, 0, Most.Figure);
        check.Above(IncreasePrice, 1, Most.Factor);
        check.Between(MaximumLevel, 1, Most.Level);
        // The others are held to their bounds in their own turn, which may come after this one.
        var levels = tree.Sum(element => Math.Clamp(element.MaximumLevel, 0, Most.Level));
        check.Between(ImprovedElementsForOpen, 0, levels - MaximumLevel);
        foreach (var id in RelatedElementsIds)
        {
            var isEarlier = id < Id && tree.Any(element => element.Id == id);
            check.That(isEarlier, nameof(RelatedElementsIds), $"{id} is not a technology with a lower id");
        }
    }
}
