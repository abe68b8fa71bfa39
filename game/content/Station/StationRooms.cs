/*
 * Builds the station's rooms once, in the constructor, and then serves them by property, by id or
 * by enumeration. The constructor pairs an id with a lot from StationPlan and a Build method, and
 * runs them one after another. The same BuiltRoom goes both to a property and to the private list,
 * which the indexer, PictureOf and the enumerator read.
 */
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
        // Builds the room at once and returns the object just stored, so property and list share
        // one instance. The call order becomes the enumeration order, here ascending by id.
        BuiltRoom Add(int id, Box2 lot, Func<RoomBuilder, BuiltRoom> build)
        {
            _rooms.Add(build(new RoomBuilder(station, markers, id, lot)));
            return _rooms[^1];
        }

        // The Rooms prefix is needed: it names the namespace of the builders, while plain Security
        // would mean the property of this class.
        Security = Add(101, StationPlan.Security, Rooms.Security.Build);
        TicketHall = Add(102, StationPlan.TicketHall, Rooms.TicketHall.Build);
        WaitingRoom = Add(103, StationPlan.WaitingRoom, Rooms.WaitingHall.Build);
        PowerHouse = Add(104, StationPlan.PowerHouse, Rooms.PowerHouse.Build);
        WaterTower = Add(105, StationPlan.WaterTower, Rooms.WaterTower.Build);
        Cafe = Add(106, StationPlan.Cafe, Rooms.Cafe.Build);
        Restrooms = Add(107, StationPlan.Restrooms, Rooms.Restrooms.Build);
        Bookshop = Add(108, StationPlan.Bookshop, Rooms.Bookshop.Build);
        GiftShop = Add(109, StationPlan.GiftShop, Rooms.GiftShop.Build);
        Gallery = Add(110, StationPlan.Gallery, Rooms.Gallery.Build);
        Restaurant = Add(111, StationPlan.Restaurant, Rooms.Restaurant.Build);
        Lounge = Add(112, StationPlan.Lounge, Rooms.Lounge.Build);
        Barber = Add(113, StationPlan.Barber, Rooms.Barber.Build);
        Kiosk = Add(114, StationPlan.Kiosk, Rooms.Kiosk.Build);
    }

    public BuiltRoom Security { get; }

    public BuiltRoom TicketHall { get; }

    public BuiltRoom WaitingRoom { get; }

    public BuiltRoom PowerHouse { get; }

    public BuiltRoom WaterTower { get; }

    public BuiltRoom Cafe { get; }

    public BuiltRoom Restrooms { get; }

    public BuiltRoom Bookshop { get; }

    public BuiltRoom GiftShop { get; }

    public BuiltRoom Gallery { get; }

    public BuiltRoom Restaurant { get; }

    public BuiltRoom Lounge { get; }

    public BuiltRoom Barber { get; }

    public BuiltRoom Kiosk { get; }

    /// <summary>
    /// Scans the list for the first match. An unknown id throws instead of giving null, so callers
    /// need no check.
    /// </summary>
    public BuiltRoom this[int roomId] =>
        _rooms.Find(built => built.Room.Id == roomId) ?? throw new ArgumentException($"Room {roomId} is not in the scene.");

    /// <summary>
    /// An unknown room throws in the indexer. A missing item and an item whose Picture is null both
    /// end in the exception below.
    /// </summary>
    public Picture PictureOf(int roomId, int itemId) =>
        this[roomId].Items.FirstOrDefault(item => item.Selector.Id == itemId)?.Picture
        ?? throw new ArgumentException($"Room {roomId} has no model for item {itemId}.");

    public IEnumerator<BuiltRoom> GetEnumerator() => _rooms.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
