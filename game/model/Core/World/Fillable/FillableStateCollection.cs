using Game.Core.World.Fillable.Data;
using Vesk;
using Vesk.Boosters.Groups;

namespace Game.Core.World.Fillable;

/// <summary>All bins or all vending machines. The scene decides which there are, by asking for them.</summary>
public sealed class FillableStateCollection : ItemCollection<FillableState>
{
    public FillableStateCollection(List<FillableStateData>? saved, FillableConfig config)
    {
        Config = config;
        saved?.ForEach(entry => _items.Add(entry.Id, new FillableState(entry, config)));
    }

    /// <summary>The factor on what they pay.</summary>
    public MixedBoosterGroup BoosterGroup { get; } = new();

    public FillableConfig Config { get; }

    public override FillableState GetItem(int id)
    {
        if (!_items.TryGetValue(id, out var state))
        {
            state = new FillableState(new FillableStateData { Id = id }, Config);
            _items.Add(id, state);
        }

        return state;
    }

    public List<FillableStateData> GetStateData() => [.. this.Select(state => state.GetStateData())];
}
