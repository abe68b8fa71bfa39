using System.Diagnostics.CodeAnalysis;
using Game.Delegates;
using Game.Visitors.Common;
using Vesk.Common;

namespace Game.Interaction.Gathering.Common;

/// <summary>A spot that one visitor at a time walks to.</summary>
public interface IGatheringPoint : IBusy
{
    event VisitorLeft? VisitorLeft;

    event VisitorTakenAway? VisitorTakenAway;

    bool TryAddVisitor(Visitor visitor);

    bool TryGetVisitor([NotNullWhen(true)] out Visitor? visitor);
}
