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

    /// <summary>Metres between the middles of two people on fixed spots: two bodies' width and a little air.</summary>
    public const float SpotPitch = 1.2f;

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
    /// Spots spread evenly over the ground between two corners, <see cref="SpotPitch"/> or more apart, so that however
    /// full the area gets nobody is sent to stand inside someone.
    /// </summary>
    public static Vector3[] SpotsBetween(Transform topLeft, Transform bottomRight)
    {
        var (from, to) = (bottomRight.Position, topLeft.Position);
        var (columns, rows) = (Steps(to.X - from.X), Steps(to.Z - from.Z));
        var spots = new Vector3[columns * rows];
        for (var i = 0; i < spots.Length; i++)
        {
            var (row, column) = Math.DivRem(i, columns);
            spots[i] = new Vector3(Along(from.X, to.X, column, columns), from.Y, Along(from.Z, to.Z, row, rows));
        }

        return spots;

        static int Steps(float size) => 1 + (int)(Math.Abs(size) / SpotPitch);

        static float Along(float from, float to, int step, int steps) =>
            steps == 1 ? (from + to) / 2 : from + ((to - from) * step / (steps - 1));
    }

    /// <summary>From a random one of <paramref name="spots"/> on, the first that nobody has taken.</summary>
    public static Vector3? FreeSpotOf(IReadOnlyList<Vector3> spots, IReadOnlyList<Vector3> taken)
    {
        var first = Application.Current.Random.Range(0, spots.Count);
        for (var i = 0; i < spots.Count; i++)
        {
            var (spot, isFree) = (spots[(first + i) % spots.Count], true);
            for (var j = 0; j < taken.Count && isFree; j++)
            {
                isFree = Vector3.DistanceSquared(spot, taken[j]) >= SpotPitch * SpotPitch / 4;
            }

            if (isFree)
            {
                return spot;
            }
        }

        return null;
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
