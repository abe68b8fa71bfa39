using Game.Interaction.Gathering.Common;
using Game.Visitors.Common;

namespace Game.Interaction.Gathering;

/// <summary>Releases a visitor where it stands, before the hand-over has even returned.</summary>
public sealed class EmptyGatheringPlace : GatheringPlace
{
    public override int VisitorCount => 0;

    public override bool TryAddVisitor(Visitor visitor)
    {
        OnVisitorLeft(visitor);
        return true;
    }
}
