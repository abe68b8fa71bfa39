using Game.Interaction.Common;
using Game.Visitors.Common;
using Vesk.Engine;

namespace Game.Interaction.Gathering;

/// <summary>
/// A passage that visitors walk into at one place and come out of at another, at whichever of its exit points is clear.
/// </summary>
public sealed class TeleportPlace(CircleGatheringPlace entryPoint, params IReadOnlyList<Transform> exitPoints) : VisitorHolder
{
    public void AddVisitor(Visitor visitor) => entryPoint.TryAddVisitor(visitor);

    /// <summary>Brings everyone still on the way to the entry out at once.</summary>
    public void MoveVisitorsToExitPoint()
    {
        while (entryPoint.TryGetVisitor(out var visitor))
        {
            MoveVisitortoExitPoint(visitor);
        }
    }

    public void MoveVisitortoExitPoint(Visitor visitor)
    {
        visitor.Movement.SetPosition(HandOver.Clearest(exitPoints), isAgentEnable: true);
        OnVisitorLeft(visitor);
    }

    protected override void OnEnabled() => Listen(entryPoint, MoveVisitortoExitPoint);
}
