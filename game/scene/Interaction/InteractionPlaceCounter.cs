/*
 * Recounts the whole collection whenever one place reports a change of its open state.
 */
using Game.Interaction.Common;
using Vesk.Common.Values;

namespace Game.Interaction;

/// <summary>How many visitors the open ones of some places hold together.</summary>
public sealed class InteractionPlaceCounter : ObservableValue<int>
{
    public InteractionPlaceCounter(IReadOnlyCollection<IInteractionPlace> collection)
        : base(Count(collection))
    {
        foreach (var place in collection)
        {
            // With an open place of 4 and a closed one of 3 the value is 4, and becomes 7 when the
            // second opens.
            place.OpenChanged += _ => Value = Count(collection);
        }
    }

    private static int Count(IEnumerable<IInteractionPlace> places) =>
        places.Where(place => place.IsOpen).Sum(place => place.PlaceCount);
}
