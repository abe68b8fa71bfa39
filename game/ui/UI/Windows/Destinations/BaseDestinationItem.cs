using Game.Core.World.Destinations;

namespace Game.UI.Windows.Destinations;

/// <summary>The destination that every departure starts out with.</summary>
public sealed class BaseDestinationItem(DestinationCardParts parts) : DestinationCard(parts)
{
    public void Init(RouteDestinationState destinationState) => Show(destinationState);
}
