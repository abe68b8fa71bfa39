using Game.Core.World.Trains;
using Game.UI.Windows.Trains;

namespace Game.UI.Windows.Route;

/// <summary>A card that is on offer while its train is owned and has no departure.</summary>
public sealed class TrainRouteItem(TrainCardParts parts) : TrainCard(parts)
{
    public void Init(TrainState trainState)
    {
        Show(trainState);
        trainState.OpenChanged += (_, _) => ChangeActive();
        trainState.BusyChanged += _ => ChangeActive();
        ChangeActive();
    }

    private void ChangeActive() => Object.SetActive(TrainState is { IsOpen: true, IsBusy: false });
}
