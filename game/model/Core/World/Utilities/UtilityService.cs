using Game.Core.World.Rooms;
using Vesk.Common.Values;
using Vesk.Common.Values.Groups;

namespace Game.Core.World.Utilities;

/// <summary>What the station makes of a resource against what it uses.</summary>
public abstract class UtilityService : IUtilities
{
    protected UtilityService(IEnumerable<RoomState> suppliers, IEnumerable<IValue<int>> costs)
    {
        Generation = Sum.Of(suppliers.Select(room => room.Content.Profit));
        Costs = Sum.Of(costs);
        Generation.ValueChanged += generation => Changed?.Invoke(Costs.Value, generation);
        Costs.ValueChanged += used => Changed?.Invoke(used, Generation.Value);
    }

    /// <summary>Carries the costs and the generation.</summary>
    public event Action<int, double>? Changed;

    public DoubleValueGroup Generation { get; }

    public IntValueGroup Costs { get; }

    public bool IsEnough(int value) => Generation.Value >= value + Costs.Value;
}
