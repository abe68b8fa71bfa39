using System.Diagnostics.CodeAnalysis;
using Game.Delegates;
using Game.Visitors.Common;

namespace Game.Interaction.Gathering.Common;

/// <summary>A spot that any number of visitors walk to, each being released when it gets there.</summary>
public interface IGatheringPlace
{
    event VisitorLeft? VisitorLeft;

    event VisitorTakenAway? VisitorTakenAway;

    /// <summary>The visitors still on their way.</summary>
    int VisitorCount { get; }

    bool TryAddVisitor(Visitor visitor);

    bool TryGetVisitor([NotNullWhen(true)] out Visitor? visitor);
}
