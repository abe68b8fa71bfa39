using System.Diagnostics.CodeAnalysis;
using Game.Interaction.Common;
using Game.Visitors.Common;

namespace Game.Interaction.Inspection;

/// <summary>Spots to look at something from, filled in their order. Nobody can be taken away from one.</summary>
public class InspectionPlace(int id, params IReadOnlyList<InspectionPoint> interactionPoints)
    : InteractionPlace(id, interactionPoints)
{
    public override bool TryGetVisitor([NotNullWhen(true)] out Visitor? visitor) => throw new NotImplementedException();
}
