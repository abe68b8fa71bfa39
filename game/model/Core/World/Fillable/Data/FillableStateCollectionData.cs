namespace Game.Core.World.Fillable.Data;

/// <summary>The saved vending machines or rubbish bins.</summary>
public record struct FillableStateCollectionData
{
    public List<FillableStateData>? Content;
}

/// <summary>How full one of them is.</summary>
public record struct FillableStateData
{
    public int Id;
    public int Progress;
}
