using System.Diagnostics.CodeAnalysis;
using Game.Visitors.Common;
using Vesk.Common;
using Vesk.Engine;
using Vesk.Engine.Graphics;

namespace Game.Interaction.Common;

/// <summary>Chooses among several holders.</summary>
internal static class HandOver
{
    /// <summary>Metres between the middles of two people who stand about: two bodies and air enough to tell them apart.</summary>
    public const float StandingSpace = 1;

    /// <summary>Metres around a spot where someone appears or vanishes that nobody else should be within.</summary>
    public const float DoorwayRoom = 0.7f;

    private const int SpotTries = 12;

    public static bool AllBusy(IReadOnlyList<IBusy> holders)
    {
        for (var i = 0; i < holders.Count; i++)
        {
            if (!holders[i].IsBusy)
            {
                return false;
            }
        }

        return true;
    }

    public static bool TryAddToFirst(IReadOnlyList<IVisitorAdditive> holders, Visitor visitor) =>
        TryFirst(holders, visitor, static (holder, visitor) => holder.TryAddVisitor(visitor));

    public static bool TryLoadIntoFirst(IReadOnlyList<IVisitorAdditive> holders, Visitor visitor) =>
        TryFirst(holders, visitor, static (holder, visitor) => holder.TryLoadVisitor(visitor));

    public static bool TryFirst<T>(IReadOnlyList<T> holders, Visitor visitor, Func<T, Visitor, bool> offer)
    {
        for (var i = 0; i < holders.Count; i++)
        {
            if (offer(holders[i], visitor))
            {
                return true;
            }
        }

        return false;
    }

    public static bool TryGetFromFirst(IReadOnlyList<IVisitorAdditive> holders, [NotNullWhen(true)] out Visitor? visitor)
    {
        for (var i = 0; i < holders.Count; i++)
        {
            if (holders[i].TryGetVisitor(out visitor))
            {
                return true;
            }
        }

        visitor = null;
        return false;
    }

    /// <summary>The nearest in a straight line; of two equally near, the earlier.</summary>
    public static T Nearest<T>(IReadOnlyList<T> candidates, Visitor visitor)
        where T : Component =>
            Nearest(candidates, visitor, static (candidate, visitor) => visitor.DistanceTo(candidate.Transform));

    public static T Nearest<T>(IReadOnlyList<T> candidates, Visitor visitor, Func<T, Visitor, float> distance)
    {
        var (nearest, least) = (candidates[0], distance(candidates[0], visitor));
        for (var i = 1; i < candidates.Count; i++)
        {
            if (distance(candidates[i], visitor) is var next && next < least)
            {
                (nearest, least) = (candidates[i], next);
            }
        }

        return nearest;
    }

    public static T AnyOf<T>(IReadOnlyList<T> candidates) => candidates[Application.Current.Random.Range(0, candidates.Count)];

    /// <summary>
    /// From a random one of <paramref name="spots"/> on, the first that nobody stands or walks near; when all are taken,
    /// the roomiest, so that whoever appears there does not appear inside someone.
    /// </summary>
    public static Transform Clearest(IReadOnlyList<Transform> spots)
    {
        var (crowd, first) = (Application.Current.Navigation, Application.Current.Random.Range(0, spots.Count));
        var (best, room) = (spots[first], -1f);
        for (var i = 0; i < spots.Count && room < DoorwayRoom; i++)
        {
            var spot = spots[(first + i) % spots.Count];
            if (crowd.RoomAt(spot.Position, DoorwayRoom) is var next && next > room)
            {
                (best, room) = (spot, next);
            }
        }

        return best;
    }

    /// <summary>A random spot on the ground between two opposite corners.</summary>
    public static Vector3 SpotBetween(Transform topLeft, Transform bottomRight)
    {
        var (random, from, to) = (Application.Current.Random, bottomRight.Position, topLeft.Position);
        return new Vector3(random.Range(from.X, to.X), 0, random.Range(from.Z, to.Z));
    }

    /// <summary>
    /// A random spot between two corners with room for a body beside every spot in <paramref name="taken"/>; when the
    /// area is too full for that, the freest of a few tries.
    /// </summary>
    public static Vector3 FreeSpotBetween(Transform topLeft, Transform bottomRight, IReadOnlyList<Vector3> taken)
    {
        var (best, room, depth) = (default(Vector3), -1f, Sight.Depth(Camera.Main));
        for (var i = 0; i < SpotTries && room < StandingSpace * StandingSpace; i++)
        {
            var spot = SpotBetween(topLeft, bottomRight);
            var nearest = float.PositiveInfinity;
            for (var j = 0; j < taken.Count; j++)
            {
                nearest = Math.Min(nearest, Sight.ApartSquared(spot, taken[j], depth));
            }

            (best, room) = nearest > room ? (spot, nearest) : (best, room);
        }

        return best;
    }
}
