using Game.Core.World.Improved.Data;
using Vesk.Common.Currency;

namespace Game.Core.World.Rooms;

/// <summary>Pays a room's profit for every visitor served, in the rooms that earn that way.</summary>
public sealed class ServiceRoomHandler
{
    public ServiceRoomHandler(RoomStateCollection rooms, ICurrency<double> money)
    {
        foreach (var room in rooms.Yielding(ImprovedBonusType.ServiceProfit))
        {
            room.Service.Serviced += () =>
            {
                money.Add(room.Content.Profit.Value);
                Serviced?.Invoke();
            };
        }
    }

    /// <summary>A visitor has been served and has paid.</summary>
    public event Action? Serviced;
}
