using Game.Core.World.Improved.Data;
using Game.Data;
using Vesk.Common;

namespace Game.Core.World.Rooms.Data;

/// <summary>A room: what it takes to build, and everything that can be bought inside.</summary>
public sealed record RoomConfig(
    int Id,
    string Name,
    string Description,
    string Icon,
    double OpenPrice,
    int OpenTime,
    int RequiredRoomId,
    int RequiredPrestige,
    ImprovedConfig Improvement,
    IReadOnlyList<ImprovedConfig> ServicePlaces,
    IReadOnlyList<ImprovedConfig> Content,
    IReadOnlyList<BonusImprovedConfig> BonusContent) : IIdentifiable
{
    /// <summary>The <see cref="RequiredRoomId"/> of a room that waits for no other.</summary>
    public const int NoRoom = -1;

    /// <summary>Every traveller passes this room and the ticket hall, so their flows bound the station's.</summary>
    public const int SecurityId = 101;

    public const int TicketHallId = 102;

    /// <summary>Icons are vector drawings, so one serves at every size.</summary>
    public string MiniIcon => Icon;

    /// <summary>The room's own prestige with every item at its highest level.</summary>
    public int FullPrestige => Prestige.PerLevel * AllItems().Sum(item => item.UpgradeLevelData.MaximumLevel);

    /// <summary>Everything with a level. No two share an id, so a room and an id name one model.</summary>
    public IEnumerable<ImprovedConfig> AllItems() => [Improvement, .. ServicePlaces, .. Content];

    internal void Check(ConfigCheck check, IReadOnlyList<RoomConfig> rooms)
    {
        check.Text(Name);
        check.Text(Description);
        check.Icon(Icon);
        check.AtLeast(OpenPrice, 0, Most.Figure);
        check.Between(OpenTime, 0, Most.Seconds);
        check.AtLeast(RequiredPrestige, 0, int.MaxValue);
        check.OneOf(RequiredRoomId, [NoRoom, .. rooms.Select(room => room.Id)]);
        check.That(!WaitsForItself(rooms), nameof(RequiredRoomId), "leads back to this room");
        Improvement.Check(check.Inside(nameof(Improvement)));
        check.Inside(nameof(Improvement)).OneOf(Improvement.Id, [1], nameof(Improvement.Id));
        check.Each(ServicePlaces, (place, inside) => place.CheckServicePlace(inside));
        check.Each(Content, (item, inside) => item.Check(inside));
        check.Unique(ServicePlaces.Prepend(Improvement).Select(item => item.Id), nameof(ServicePlaces));
        check.Unique(AllItems().Select(item => item.Id), nameof(Content));
        check.Each(BonusContent, (bonus, inside) => bonus.Check(inside, FullPrestige));
        check.Unique(BonusContent.Select(bonus => bonus.Id), nameof(BonusContent));
    }

    private bool WaitsForItself(IReadOnlyList<RoomConfig> rooms)
    {
        var required = RequiredRoomId;
        for (var step = 0; step < rooms.Count && required != Id; step++)
        {
            required = rooms.FirstOrDefault(room => room.Id == required)?.RequiredRoomId ?? NoRoom;
        }

        return required == Id;
    }
}
