using System.Collections;
using System.Diagnostics.CodeAnalysis;
using Game.Core.World.Improved;
using Game.Core.World.Improved.Data;
using Vesk.Boosters;
using Vesk.Boosters.Groups;
using Vesk.Common.Values;
using Vesk.Common.Values.Groups;
using Vesk.Common.Values.Groups.MatchGroup;

namespace Game.Core.World.Rooms;

/// <summary>The live figures that the room window lists.</summary>
public sealed class RoomMetrics : IEnumerable<RoomMetric>
{
    private readonly List<RoomMetric> _metrics = [];

    public RoomMetrics Add(IEnumerable<ImprovedState> items)
    {
        foreach (var item in items)
        {
            Add(item);
        }

        return this;
    }

    /// <summary>Counts the item's bonus into the metric of its type; a duration counts as the flow that it allows.</summary>
    public RoomMetrics Add(ImprovedState item) => item.Config.BonusType is ImprovedBonusType.Time or ImprovedBonusType.Flow
        ? Add(ImprovedBonusType.Flow, new FlowPerTime(item.Bonus, ServiceFlow.SecondsPerMinute), isRecalculate: false)
        : Add(item.Config.BonusType, item.Bonus, isRecalculate: false);

    public RoomMetrics Add(ImprovedBonusType type, IValue<double> value, bool isRecalculate)
    {
        if (!TryGetMetric(type, out var metric))
        {
            metric = new RoomMetric(type, new(new DoubleValueGroup(new AdditionDoubleMatchGroup()), new MultiplyBoosterGroup()));
            _metrics.Add(metric);
        }

        metric.Metric.BaseValue.Add(value, isRecalculate);
        return this;
    }

    /// <summary>Lists <paramref name="value"/> on a line of its own, also when its type has one already.</summary>
    public RoomMetrics AddMetric(ImprovedBonusType type, VariableBoosterValue<DoubleValueGroup, IBoosterGroup> value)
    {
        _metrics.Add(new RoomMetric(type, value));
        return this;
    }

    public bool TryGetMetric(ImprovedBonusType type, [NotNullWhen(true)] out RoomMetric? metric)
    {
        metric = _metrics.Find(candidate => candidate.MetricType == type);
        return metric is not null;
    }

    public void Recalculate() => _metrics.ForEach(metric => metric.Metric.BaseValue.Recalculate());

    public IEnumerator<RoomMetric> GetEnumerator() => _metrics.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}

/// <summary>One figure of a room.</summary>
public sealed record RoomMetric(ImprovedBonusType MetricType, VariableBoosterValue<DoubleValueGroup, IBoosterGroup> Metric);
