using Game.Core.World.Improved.Data;
using Vesk.Time.Timer.Data;

namespace Game.Core.World.Rooms.Data;

/// <summary>A room's saved counters.</summary>
public record struct ServiceStateData
{
    public List<ServicePlaceStateData>? Content;
}

/// <summary>One counter with its queue and the service under way.</summary>
public record struct ServicePlaceStateData
{
    public int Id;
    public int VisitorCount;
    public ProgressTimerData Timer;
    public ImprovedStateData Improved;
}
