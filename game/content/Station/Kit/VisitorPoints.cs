/*
 * Puts rest, inspection and queue points on placed pieces and wraps them in the place or counter
 * that hands them out. Points are children of their piece, so a spot in the furniture's own
 * measures follows wherever the piece stands. AddPlace covers furniture that visitors use by
 * themselves, and AddCounter that where they are served; both give a seat a separate point of
 * approach.
 */
using Game.GameWorld.Service;
using Game.Interaction.Common;
using Game.Interaction.Gathering;
using Game.Interaction.Inspection;
using Game.Interaction.Rest;
using Game.Visitors.Queue;
using Vesk.Engine;

namespace Game.Content.Station;

/// <summary>Turns the seats, views and queues of placed furniture into the points that visitors are handed to.</summary>
public static class VisitorPoints
{
    /// <summary>Something with this many views is large enough to be walked around.</summary>
    private const int ViewsOfATour = 4;

    /// <summary>
    /// The shortest and longest rest; it is set even where the holds flag makes the time infinite.
    /// </summary>
    private static readonly Vector2 RestSeconds = new(8, 18);

    /// <param name="piece">The object that stands where the furniture does.</param>
    /// <param name="holds">Whether visitors stay seated until they are called.</param>
    public static IEnumerable<RestPoint> AddSeats(SceneObject piece, Furniture furniture, bool holds) =>
        furniture.Seats.Select(seat =>
        piece.Add(new RestPoint(AddApproach(piece, seat), piece.Point(seat.At))
        {
            IsInfiniteTime = holds,
            RestTime = RestSeconds
        }));

    internal static InteractionPlace AddPlace(
        SceneObject room, int id, Furniture furniture, IReadOnlyList<Spot> spots, bool holds)
    {
        SceneObject[] pieces = [.. spots.Select(spot => room.AddAt(spot))];
        // A local function, so that inspection points are made only if one of the two inspection
        // cases is chosen.
        InspectionPoint[] Views() =>
            [.. pieces.SelectMany(piece => furniture.Views.Select(view => piece.Put(view, new RotateInspectionPoint())))];

        // The first match wins, so seats go before views. The count is that of one piece: two
        // copies with two views each make an InspectionPlace of four points, not a tour. Views
        // without seats give an empty place when holds is set.
        return room.Add<InteractionPlace>(furniture switch
        {
            { Seats.Count: > 0 } => new RestPlace(id, [.. pieces.SelectMany(piece => AddSeats(piece, furniture, holds))]),
            { Views.Count: >= ViewsOfATour } when !holds => new LongInspectionPlace(id, Views()),
            { Views.Count: > 0 } when !holds => new InspectionPlace(id, Views()),
            _ => new EmptyInteractionPlace(id),
        });
    }

    internal static ServicePlace AddCounter(SceneObject piece, int id, Furniture furniture)
    {
        // Seats come before standing spots, and this order is the order of the queue's points.
        var queue = piece.Add(new VisitorQueue([
            .. furniture.Seats.Select(seat =>
                piece.Put(seat.At, new RestQueuePoint(AddApproach(piece, seat), piece.Point(seat.At)))),
            .. furniture.Queue.Select(spot => piece.Put(spot, new VisitorQueuePoint()))]));
        var wayOut = furniture.WayOut is { } spot ? piece.Put(spot, new CircleGatheringPlace(targetDistance: 0.6f)) : null;
        return piece.Add(new ServicePlace(id, queue, wayOut));
    }

    private static GatheringPoint AddApproach(SceneObject piece, Seat seat) => piece.Put(seat.Approach, new GatheringPoint());
}
