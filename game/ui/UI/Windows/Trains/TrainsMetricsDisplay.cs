/*
 * Writes the collection's bonus as a percentage with the precision argument 2, following it while
 * enabled; Init must supply the value before that.
 */
using Game.Core.World.Trains;
using Vesk.Common.Values;
using Vesk.Engine;
using Vesk.Localization.Localized;

namespace Game.UI.Windows.Trains;

/// <summary>Shows the bonus that the whole collection gives every train.</summary>
public sealed class TrainsMetricsDisplay(Localized collectionBonusDisplay) : Component
{
    private IValue<double>? _collectionBonus;

    public void Init(TrainStateCollection trains) => _collectionBonus = trains.CollectionBonus;

    protected override void OnEnabled() =>
        Follow(_collectionBonus, bonus => collectionBonusDisplay.SetValue(Figures.Percent(bonus, 2)));
}
