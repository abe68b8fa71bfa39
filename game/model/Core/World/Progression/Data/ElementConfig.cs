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
        check.AtLeast(StartBonus, 0);
        check.AtLeast(IncreaseBonus, 0);
        check.Above(StartPrice, 0);
        check.Above(IncreasePrice, 1);
        check.AtLeast(MaximumLevel, 1);
        check.Between(ImprovedElementsForOpen, 0, tree.Sum(element => element.MaximumLevel) - MaximumLevel);
        foreach (var id in RelatedElementsIds)
        {
            var isEarlier = id < Id && tree.Any(element => element.Id == id);
            check.That(isEarlier, nameof(RelatedElementsIds), $"{id} is not a technology with a lower id");
        }
    }
}
