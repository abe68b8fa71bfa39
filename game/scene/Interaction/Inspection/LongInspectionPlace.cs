using Game.Interaction.Common;
using Game.Visitors.Common;
using Vesk.Common.Extensions;

namespace Game.Interaction.Inspection;

/// <summary>Something to walk around: a visitor goes to several of its points in turn, as long as one is free.</summary>
public sealed class LongInspectionPlace(int id, params IReadOnlyList<InspectionPoint> interactionPoints)
    : InspectionPlace(id, interactionPoints)
{
    private readonly VisitorsInInteractionPlace _visitorsInInteractionPlace = new();

    /// <summary>The least and the most points that one visitor goes to.</summary>
    public (int X, int Y) CountPlacesToVisit { get; init; } = (1, 3);

    public override bool TryAddVisitor(Visitor visitor) => TryAddVisitorToNextPoint(visitor) && BeginRound(visitor);

    public override bool TryLoadVisitor(Visitor visitor) => base.TryLoadVisitor(visitor) && BeginRound(visitor);

    public bool TryAddVisitorToNextPoint(Visitor visitor) => HasRoom && HandOver.TryAddToFirst(Points.Shuffle(), visitor);

    protected override void OnVisitorLeft(Visitor visitor)
    {
        var isDone = _visitorsInInteractionPlace.AddVisitedPlace(visitor, isRemoveByIsCompletion: true);
        if (isDone || !TryAddVisitorToNextPoint(visitor))
        {
            _visitorsInInteractionPlace.Remove(visitor);
            base.OnVisitorLeft(visitor);
        }
    }

    private bool BeginRound(Visitor visitor)
    {
        _visitorsInInteractionPlace.Add(visitor, CountPlacesToVisit.GetRandom());
        return true;
    }
}
