using Vesk.Common.Values;

namespace Game.Core.World.Rooms;

/// <summary>How often a duration fits into a time; 0 while there is no duration.</summary>
public sealed class FlowPerTime : ObservableValue<double>
{
    public FlowPerTime(IValue<double> baseValue, double time)
        : base(Count(baseValue.Value, time)) => baseValue.ValueChanged += duration => Value = Count(duration, time);

    private static double Count(double duration, double time) => duration == 0 ? 0 : time / duration;
}
