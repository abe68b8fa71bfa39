/*
 * Occupies the point before starting the approach, so a refused visitor is not sent walking.
 */
using System.Diagnostics.CodeAnalysis;
using Game.Interaction.Common;
using Game.Visitors.Common;

namespace Game.Interaction.Wait;

/// <summary>A spot where a visitor stands until it is taken away.</summary>
public sealed class WaitPoint : InteractionPoint
{
    private readonly Approach _approach = new();

    public override bool TryAddVisitor(Visitor visitor)
    {
        if (!TryOccupy(visitor))
        {
            return false;
        }

        _approach.Start(visitor, Transform.Position, Transform.Rotation);
        return true;
    }

    public override bool TryGetVisitor([NotNullWhen(true)] out Visitor? visitor)
    {
        // Taken before Vacate, so the answer is the visitor held on entry; on an empty point it is
        // null and the method returns false.
        visitor = Visitor;
        _approach.Cancel();
        Vacate();
        return visitor is not null;
    }
}
