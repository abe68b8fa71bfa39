namespace Game.Core.World.Improved.Data;

/// <summary>The saved level of an item or a platform.</summary>
public record struct ImprovedStateUpgradeData
{
    public int Level;
}
