using Game.Core.World.Trains;
using Game.UI.Windows.Trains;

namespace Game.UI.Windows.Route;

/// <summary>The card of the train that takes the departure.</summary>
public sealed class SelectedTrainDisplay(TrainCardParts parts) : TrainCard(parts)
{
    public void Set(TrainState trainState)
    {
        Show(trainState);
        Object.SetActive(true);
    }
}
