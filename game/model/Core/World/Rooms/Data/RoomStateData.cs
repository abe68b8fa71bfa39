using Game.Core.World.Improved.Data;
using Vesk.Time.Timer.Data;

namespace Game.Core.World.Rooms.Data;

/// <summary>One saved room.</summary>
public record struct RoomStateData
{
    public int Id;
    public ImprovedStateData Improvement;
    public ServiceStateData Service;
    public RoomContentStateData Content;
    public BonusContentStateData BonusContent;
    public TimerData OpenTimer;
}

/// <summary>A room's furniture and the visitors using it.</summary>
public record struct RoomContentStateData
{
    public int VisitorCount;
    public List<ImprovedStateData>? Content;
}
