using Game.Core.World.Progression.Data;
using Vesk.Common.Values;

namespace Game.Core.World.Progression;

/// <summary>A technology in the tree. It opens when those before it are researched and the tree holds enough levels.</summary>
public sealed class RelatedElementState : ElementState
{
    public RelatedElementState(ElementStateData stateData, ElementConfig config, RelatedElementGroup group, IValue<int> counter)
        : base(stateData, config)
    {
        (ElementGroup, ImprovedTalantsCounter) = (group, counter);
        group.OpenChanged += _ => CheckOpen();
        counter.ValueChanged += _ => CheckOpen();
        CheckOpen();
    }

    public RelatedElementGroup ElementGroup { get; }

    /// <summary>The levels researched in the whole tree.</summary>
    public IValue<int> ImprovedTalantsCounter { get; }

    public void CheckOpen() => IsOpen = ElementGroup.IsOpen && CheckCounter();

    public bool CheckCounter() => ImprovedTalantsCounter.Value >= Config.ImprovedElementsForOpen;
}
