/*
 * Turns a tap into a Clear that is not silent, the kind that FillableCollection pays for, and
 * plays the money effect. Taps count only while this component is enabled.
 */
using Game.Particles;
using Vesk.Common.Selectable;
using Vesk.Engine;

namespace Game.GameWorld.Fillable;

/// <summary>Empties a fillable when it is tapped.</summary>
public sealed class FillableEntitySelector(
    FillableEntity fillableEntity, SelectableBehaviour selectable, MoneyParticle moneyParticle)
    : Component
{
    protected override void OnEnabled() => selectable.Selected += SelectableOnSelected;

    protected override void OnDisabled() => selectable.Selected -= SelectableOnSelected;

    private void SelectableOnSelected()
    {
        fillableEntity.Clear();
        moneyParticle.Play();
    }
}
