using Game.Core.World.Trains;
using Game.UI.Windows.Train;
using Vesk.Engine;

namespace Game.UI.Windows.Trains;

/// <summary>The cards of the trains owned, the finest first; a train not yet owned has no card in sight.</summary>
public sealed class TrainsDisplay(TrainWindow trainWindow, Func<TrainItem> itemTemplate, SceneObject parentItems) : Component
{
    public void Init(TrainStateCollection trains)
    {
        foreach (var train in trains.Reverse())
        {
            var item = itemTemplate();
            item.Init(train);
            item.Selected += trainWindow.Open;
            parentItems.AddChild(item.Object);
        }
    }
}
