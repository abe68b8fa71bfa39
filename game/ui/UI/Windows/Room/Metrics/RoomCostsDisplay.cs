using Game.Core.World.Rooms;
using Vesk.Engine;
using Vesk.Localization.Localized;

namespace Game.UI.Windows.Room.Metrics;

/// <summary>The body of the figures for a whole room's energy and water.</summary>
public abstract class RoomCostsDisplay<TCosts>(Localized costsDisplay) : Component
    where TCosts : RoomCosts
{
    private TCosts? _costs;

    public void Set(TCosts costs) => _costs = costs;

    protected override void OnEnabled() => Follow<int>(_costs, costsDisplay.SetValue);
}
