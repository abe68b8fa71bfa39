using System.Collections;
using Vesk.Engine;
using Vesk.Engine.UI;

namespace Game.Content.Station;

/// <summary>The station's rooms, each built on its lot under the id of its configuration.</summary>
public sealed class StationRooms : IEnumerable<BuiltRoom>
{
    private readonly List<BuiltRoom> _rooms = [];

    internal StationRooms(SceneObject station, SceneObject markers)
    {
        BuiltRoom Add(int id, Box2 lot, Func<RoomBuilder, BuiltRoom> build)
        {
            _rooms.Add(build(new RoomBuilder(station, markers, id, lot)));
            return _rooms[^1];
        }

        Cafe = Add(106, StationPlan.Cafe, Rooms.Cafe.Build);
    }

    public BuiltRoom Cafe { get; }

    public BuiltRoom this[int roomId] =>
        _rooms.Find(built => built.Room.Id == roomId) ?? throw new ArgumentException($"Room {roomId} is not in the scene.");

    public Picture PictureOf(int roomId, int itemId) =>
        this[roomId].Items.FirstOrDefault(item => item.Selector.Id == itemId)?.Picture
        ?? throw new ArgumentException($"Room {roomId} has no model for item {itemId}.");

    public IEnumerator<BuiltRoom> GetEnumerator() => _rooms.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
