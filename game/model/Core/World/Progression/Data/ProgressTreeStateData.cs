namespace Game.Core.World.Progression.Data;

/// <summary>The saved technology tree.</summary>
public record struct ProgressTreeStateData
{
    public int HardCurrencyLevel;
    public List<ElementStateData>? Content;
}

/// <summary>The level of one technology.</summary>
public record struct ElementStateData
{
    public int Id;
    public int Level;
}
