using System.Diagnostics.CodeAnalysis;
using Game.Delegates;
using Game.Visitors.Common;
using Vesk.Common;

namespace Game.Interaction.Common;

/// <summary>A holder of visitors. Each visitor has exactly one holder, and a refusal changes nothing.</summary>
public interface IVisitorAdditive : IBusy
{
    event VisitorLeft? VisitorLeft;

    event VisitorTakenAway? VisitorTakenAway;

    /// <summary>Takes the visitor and sets it walking to its spot.</summary>
    bool TryAddVisitor(Visitor visitor);

    /// <summary>Takes a visitor of a saved station and puts it straight on its spot.</summary>
    bool TryLoadVisitor(Visitor visitor);

    /// <summary>Stops one visitor and hands it to the caller, without <see cref="VisitorLeft"/>.</summary>
    bool TryGetVisitor([NotNullWhen(true)] out Visitor? visitor);
}
