using System.Diagnostics.CodeAnalysis;
using Game.Interaction.Common;
using Game.Interaction.Gathering.Common;
using Game.Visitors.Common;

namespace Game.Interaction.Gathering;

/// <summary>A spot for one visitor, which is released once it stands there and faces as the point does.</summary>
public sealed class GatheringPoint : BusyVisitorHolder, IGatheringPoint
{
    private readonly Approach _approach;
    private Visitor? _visitor;

    public GatheringPoint() => _approach = new Approach(ApproachOnFaced);

    public bool TryAddVisitor(Visitor visitor)
    {
        if (IsBusy)
        {
            return false;
        }

        (_visitor, IsBusy) = (visitor, true);
        _approach.Start(visitor, Transform.Position, Transform.Rotation);
        return true;
    }

    public bool TryGetVisitor([NotNullWhen(true)] out Visitor? visitor)
    {
        visitor = _visitor;
        _approach.Cancel();
        (_visitor, IsBusy) = (null, false);
        return visitor is not null;
    }

    private void ApproachOnFaced(Visitor visitor)
    {
        OnVisitorLeft(visitor);

        // An instant service has by now emptied the point and sent the next visitor to it.
        if (_visitor == visitor)
        {
            (_visitor, IsBusy) = (null, false);
        }
    }
}
