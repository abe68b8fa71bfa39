/*
 * Shows one room figure: Set takes heading, icon and text format from the metric's type, and
 * OnEnabled follows the value. Set does not subscribe, so it belongs before activation, as
 * RoomMetricsDisplay does it.
 */
using Game.Core.World.Improved.Data;
using Game.Core.World.Rooms;
using Vesk.Engine;
using Vesk.Localization.Localized;
using Vesk.ScientificNotation;

namespace Game.UI.Windows.Room.Metrics;

/// <summary>One figure of a room, with its icon and heading.</summary>
public sealed class MetricDisplay(IconHeading head, FormattedLocalizedTmp metricValueDisplay, ImprovedMetricConfig metricConfig)
    : Component
{
    private RoomMetric? _metric;

    public void Set(RoomMetric metric)
    {
        _metric = metric;
        var data = metricConfig.Get(metric.MetricType);
        head.Set(data.HeadName, data.Icon);
        metricValueDisplay.SetKey(data.ProfitFormat);
    }

    public void SetActive(bool isActive) => Object.SetActive(isActive);

    protected override void OnEnabled()
    {
        if (_metric is { MetricType: var type })
        {
            // A ProfitBonus is held as a fraction and shown as a percentage, so 0.25 becomes 25;
            // other types keep their value.
            var (scale, digits) = (type == ImprovedBonusType.ProfitBonus ? 100 : 1, metricConfig.Get(type).RoundUpTo);
            Follow(_metric.Metric, value => metricValueDisplay.SetValue((value * scale).ToScnString(digits)));
        }
    }
}
