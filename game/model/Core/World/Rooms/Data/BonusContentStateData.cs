namespace Game.Core.World.Rooms.Data;

/// <summary>A room's saved one-off bonuses.</summary>
public record struct BonusContentStateData
{
    public List<BonusImprovedStateData>? Content;
}

/// <summary>Whether one bonus has been bought.</summary>
public record struct BonusImprovedStateData
{
    public int Id;
    public bool IsPurchased;
}
