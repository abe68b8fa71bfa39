/*
 * Tries its members in a shuffled order when placing a visitor, but in their listed order when
 * taking one away. Its busy state is derived from the members, and their VisitorLeft events are
 * passed on, so groups can be nested.
 */
using System.Diagnostics.CodeAnalysis;
using Game.Interaction.Common;
using Game.Visitors.Common;
using Vesk.Common.Extensions;

namespace Game.Interaction.Rest;

/// <summary>Seats, or groups of them, that are taken at random and need no buying.</summary>
public abstract class RestGroup(IEnumerable<IVisitorAdditive> members) : BusyVisitorHolder, IVisitorAdditive
{
    private readonly IVisitorAdditive[] _members = [.. members];

    public bool TryAddVisitor(Visitor visitor) => !IsBusy && HandOver.TryAddToFirst(_members.Shuffle(), visitor);

    public bool TryLoadVisitor(Visitor visitor) => !IsBusy && HandOver.TryLoadIntoFirst(_members.Shuffle(), visitor);

    public bool TryGetVisitor([NotNullWhen(true)] out Visitor? visitor) => HandOver.TryGetFromFirst(_members, out visitor);

    protected override void OnCreated()
    {
        foreach (var member in _members)
        {
            (member as InteractionPoint)?.Init();
            // One member's change does not settle the group's state, so all are checked again.
            member.BusyChanged += _ => IsBusy = HandOver.AllBusy(_members);
            member.VisitorLeft += OnVisitorLeft;
        }

        // Covers members that were already busy before the handlers were attached.
        IsBusy = HandOver.AllBusy(_members);
    }
}
