namespace Game.Core.World.Improved.Data;

/// <summary>One saved item of a room.</summary>
public record struct ImprovedStateData
{
    public int Id;
    public ImprovedStateUpgradeData Upgrade;
}
