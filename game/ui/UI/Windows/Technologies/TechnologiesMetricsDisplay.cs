/*
 * Writes two figures of the technologies' state, the hourly points and the improvement counter,
 * for as long as the component is enabled. Init hands over the state that OnEnabled reads, so it
 * has to come before the display is first enabled.
 */
using Game.Core.World.Progression;
using Vesk.Engine;
using Vesk.Localization.Localized;
using Vesk.ScientificNotation;

namespace Game.UI.Windows.Technologies;

/// <summary>Shows the points that an hour brings and the levels researched so far.</summary>
public sealed class TechnologiesMetricsDisplay(Localized technologyProfitDisplay, Localized technologyImprovedDisplay) : Component
{
    private TechnologiesState? _technologiesState;

    public void Init(TechnologiesState technologiesState) => _technologiesState = technologiesState;

    protected override void OnEnabled()
    {
        Follow(_technologiesState?.PointsProfitPerHour, points => technologyProfitDisplay.SetValue(points.ToScnString(2)));
        Follow(_technologiesState?.ImprovedTalantsCounter, technologyImprovedDisplay.SetValue);
    }
}
