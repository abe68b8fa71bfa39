/*
 * Sends each visitor on a round of randomly chosen places. TryAddVisitor and TryLoadVisitor put it
 * in a first place and draw the length of the round; each time a place releases it,
 * PlaceOnVisitorLeft either moves it to another or reports it gone. VisitorCount covers the whole
 * round, so it changes at the start and the end but not on a move between places.
 */
using System.Diagnostics.CodeAnalysis;
using Game.Core.World.Rooms;
using Game.Interaction;
using Game.Interaction.Common;
using Game.Visitors.Common;
using Vesk.Common.Extensions;

namespace Game.GameWorld.Rooms;

/// <summary>Takes each visitor to a few of its places, chosen at random, and then releases it.</summary>
public sealed class StandartRoomContent(params IReadOnlyList<InteractionPlace> interactionPlaces) : RoomContent(interactionPlaces)
{
    private static readonly Predicate<InteractionPlace> HasRoom = place => place.IsOpen && !place.IsBusy;

    private InteractionPlaceCounter? _placeCounter;

    /// <summary>The least and the most places that one visitor uses.</summary>
    public (int X, int Y) CountPlacesToVisit { get; init; } = (1, 3);

    public override void Init(RoomContentState state)
    {
        // The counter is made before base.Init binds the places, so it is there for any change
        // that this sets off.
        _placeCounter = new InteractionPlaceCounter(Places);
        _placeCounter.ValueChanged += _ => OnPlaceCountValueChanged();
        base.Init(state);
        foreach (var place in Places)
        {
            place.VisitorLeft += PlaceOnVisitorLeft;
        }
    }

    /// <summary>
    /// Both tests are needed: the total may show 2 places left while no single open place can take
    /// a visitor.
    /// </summary>
    public override bool IsFree() => GetFreePlacesCount() > 0 && Array.Exists(Places, HasRoom);

    /// <summary>
    /// Never negative, even if the capacity drops below the visitors present: 3 - 4 gives 0.
    /// </summary>
    public override int GetFreePlacesCount() => Math.Max(this.Bound(_placeCounter).Value - VisitorCount, 0);

    /// <summary>
    /// The round begins only once a place has accepted the visitor. With no free place the
    /// comparison is null == true, which is false, and nothing is counted.
    /// </summary>
    public override bool TryAddVisitor(Visitor visitor) => FindFreePlace()?.TryAddVisitor(visitor) == true && BeginRound(visitor);

    public override bool TryLoadVisitor(Visitor visitor) =>
        FindFreePlace()?.TryLoadVisitor(visitor) == true && BeginRound(visitor);

    public override bool TryGetVisitor([NotNullWhen(true)] out Visitor? visitor)
    {
        foreach (var place in VisitorCount == 0 ? [] : Places.Shuffle())
        {
            if (place.IsOpen && place.TryGetVisitor(out visitor))
            {
                VisitorCount--;
                return true;
            }
        }

        visitor = null;
        return false;
    }

    private InteractionPlace? FindFreePlace() => IsFree() ? Array.Find(Places.Shuffle(), HasRoom) : null;

    private bool BeginRound(Visitor visitor)
    {
        // A loaded visitor gets a newly drawn target too.
        visitor.State.RoomContentPoints.SetCountVisitsTarget(CountPlacesToVisit.GetRandom(), 0);
        VisitorCount++;
        return true;
    }

    private void PlaceOnVisitorLeft(Visitor visitor)
    {
        var visits = visitor.State.RoomContentPoints;
        visits.Add();
        // With a target of 2, the first release makes 1 visit and leads to another place, and the
        // second completes the round. The visitor still counts while it moves, so when the content
        // is full no place is found and the round ends early.
        if (visits.IsCompleted() || FindFreePlace()?.TryAddVisitor(visitor) != true)
        {
            // Lowered before the event, so the room's handlers already see the freed place.
            VisitorCount--;
            OnVisitorLeft(visitor);
        }
    }
}
