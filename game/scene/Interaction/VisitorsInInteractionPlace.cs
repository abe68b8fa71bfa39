using Game.Visitors.Common;

namespace Game.Interaction;

/// <summary>How many points each visitor has used in one place, against its own target.</summary>
public sealed class VisitorsInInteractionPlace
{
    private readonly Dictionary<Visitor, VisitsData> _visits = [];

    public void Add(Visitor visitor, int targetCounter) => _visits[visitor] = new VisitsData(0, targetCounter);

    /// <summary>Counts one more point, and answers whether the visitor is done with the place.</summary>
    public bool AddVisitedPlace(Visitor visitor, bool isRemoveByIsCompletion)
    {
        if (_visits.TryGetValue(visitor, out var visits) && visits.Counter + 1 < visits.Target)
        {
            _visits[visitor] = visits with { Counter = visits.Counter + 1 };
            return false;
        }

        if (isRemoveByIsCompletion)
        {
            Remove(visitor);
        }

        return true;
    }

    public void Remove(Visitor visitor) => _visits.Remove(visitor);

    private readonly record struct VisitsData(int Counter, int Target);
}
