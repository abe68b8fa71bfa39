using Game.Core.World.Destinations;
using Game.Data;
using Vesk.Engine;
using Vesk.Engine.UI;
using Vesk.Localization.Localized;

namespace Game.UI.Windows.Destinations;

/// <summary>The body of the destination cards: picture, name and prices. Give it its destination before it is shown.</summary>
public abstract class DestinationCard(DestinationCardParts parts) : Component
{
    public RouteDestinationState DestinationState
    {
        get => field ?? throw new InvalidOperationException($"{Object} has no destination.");
        private set;
    }

    protected void Show(RouteDestinationState destinationState)
    {
        DestinationState = destinationState;
        parts.Icon.Picture = IconPicture.Named(destinationState.Config.Icon);
        parts.NameDisplay.SetValue(destinationState.Config.Name);
    }

    protected override void OnEnabled()
    {
        Follow(DestinationState.TicketPrice, price => parts.TicketPriceDisplay.SetValue(Figures.Money(price)));
        Follow(DestinationState.ProfitPerDay, profit => parts.ProfitPerDayDisplay?.SetValue(Figures.Money(profit)));
    }
}

/// <summary>What every destination card is made of.</summary>
public sealed record DestinationCardParts(
    Image Icon, Localized NameDisplay, Localized TicketPriceDisplay, Localized? ProfitPerDayDisplay = null);
