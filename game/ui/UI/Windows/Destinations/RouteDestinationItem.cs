/*
 * Builds a destination's card with its buy button and one item per place. Init sets the
 * destination first, because the card's other members read it and throw without it. Buying calls
 * Open on the destination, whose OpenChanged event then flips the switch. A tap on a place is
 * passed on together with its destination.
 */
using Game.Core.World.Destinations;
using Vesk.Common;
using Vesk.Common.Currency;
using Vesk.Common.Preview;
using Vesk.Common.Values;
using Vesk.Engine;
using Vesk.Localization.Localized;
using Vesk.Purchased.Condition;
using Vesk.Switches.Common;

namespace Game.UI.Windows.Destinations;

/// <summary>A destination to buy and, once it is bought, the places that it has for departures.</summary>
public sealed class RouteDestinationItem(
    DestinationCardParts parts,
    Localized prestigeDisplay,
    Func<PlaceDestinationItem> placeTemplate,
    SceneObject parentItems,
    Switch openSwitch,
    ConditionDoubleBuyButton openButton) : DestinationCard(parts), IPreviewOpenable
{
    private IValue<int>? _prestige;

    public event Action<RouteDestinationState, PlaceDestinationState>? Selected;

    public IOpenable Openable => DestinationState;

    public void Init(RouteDestinationState destinationState, ICurrency<double> money, IValue<int> prestige)
    {
        Show(destinationState);
        _prestige = prestige;
        openButton.SetCurrency(money).SetPrice(destinationState.Config.OpenPrice);
        var required = destinationState.Config.RequiredPrestige;
        // The button gets the prestige rule along with the words for what is missing, under the
        // same key as the prestige panel.
        openButton.AddCondition(new TargetIntValueCondition(prestige, required), () => new("unmet.prestige", $"{required}"));
        openButton.Purchased += destinationState.Open;
        foreach (var place in destinationState)
        {
            var item = placeTemplate();
            item.Selected += chosen => Selected?.Invoke(destinationState, chosen);
            item.Init(place);
            parentItems.AddChild(item.Object);
        }

        openSwitch.SetState(destinationState.IsOpen);
        destinationState.OpenChanged += openSwitch.SetState;
        // A destination not yet bought stays hidden until Preview shows it.
        Object.SetActive(destinationState.IsOpen);
    }

    public void Preview() => Object.SetActive(true);

    protected override void OnEnabled()
    {
        base.OnEnabled();
        var target = DestinationState.Config.RequiredPrestige;
        // The colour turns when the target is reached: with a target of 5, 4 is written as 4/5 in
        // #FFAA00 and 5 as 5/5 in #68F500.
        Follow(_prestige, current =>
            prestigeDisplay.SetValue($"<color={(current < target ? "#FFAA00" : "#68F500")}>{current}/{target}</color>"));
    }
}
