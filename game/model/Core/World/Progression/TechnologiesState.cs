using Game.Core.World.Progression.Data;
using Game.Data;
using Vesk.Boosters;
using Vesk.Boosters.Groups;
using Vesk.Common.Values;

namespace Game.Core.World.Progression;

/// <summary>The game's technology tree. Passengers bring the points that it is researched with.</summary>
public sealed class TechnologiesState(IValue<double> passengersPerHour, ProgressTreeStateData stateData, DesignerData data)
    : ProgressTreeState(stateData, data.Technologies, data.ProgressTree)
{
    public VariableBoosterValue<IValue<double>, IBoosterGroup> PointsProfitPerHour { get; } =
        new(passengersPerHour, new MultiplyBoosterGroup());
}
