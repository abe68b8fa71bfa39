using Game.GameWorld;
using Game.GameWorld.Rooms;
using Game.Visitors.Common;
using Game.Ways;
using Vesk.Engine;

namespace Game.Visitors;

/// <summary>Fills the queues and rooms from their saved counts, and scatters passers-by over the streets.</summary>
public sealed class VisitorLoader(
    VisitorCreator visitorCreator, VisitorSender visitorSender, TotalRooms totalRooms, IReadOnlyList<SinglePointWay> points)
    : Component
{
    /// <summary>The visitors a minute from which every street point gets one.</summary>
    private const float CrowdedFlow = 130;

    public void Load()
    {
        foreach (var room in totalRooms)
        {
            LoadCounters(room);
            LoadContent(room);
        }

        var chance = (float)visitorSender.Flow.Value / CrowdedFlow;
        foreach (var point in points.Where(_ => App.Random.Range(0f, 1f) <= chance))
        {
            point.LoadVisitor(visitorCreator.GetRandom(point.Transform.Position));
        }
    }

    private void LoadCounters(Room room)
    {
        foreach (var state in room.State.Service)
        {
            (var saved, state.VisitorCount) = (state.VisitorCount, 0);
            if (room.ServiceGroup?.GetServicePlace(state.Id) is { } counter)
            {
                Fill(room, saved, counter.IsFree, counter.TryLoadVisitor);
            }
        }
    }

    private void LoadContent(Room room)
    {
        (var saved, room.State.Content.VisitorCount) = (room.State.Content.VisitorCount, 0);
        if (room.IsOpen)
        {
            Fill(room, saved, room.Content.IsFree, room.Content.TryLoadVisitor);
        }
    }

    // The holders write their counts back as they fill, so whoever finds no place drops out of the save too.
    private void Fill(Room room, int count, Func<bool> isFree, Func<Visitor, bool> tryLoad)
    {
        for (var i = 0; i < count && isFree(); i++)
        {
            var visitor = visitorCreator.GetRandom();
            if (tryLoad(visitor))
            {
                visitor.State.VisitedRooms.Add(room.Id);
            }
            else
            {
                visitor.Destroy();
            }
        }
    }
}
