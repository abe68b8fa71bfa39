using Game.Core.World.Trains;
using Vesk.Engine;
using Vesk.Switches.Common;

namespace Game.UI.Windows.Route;

/// <summary>The free trains, the finest first, and a line in their place while none is free.</summary>
public sealed class TrainRoutesDisplay(Func<TrainRouteItem> itemTemplate, SceneObject parentItems, Switch noTrainsSwitch)
    : Component
{
    private int _freeTrainCount;

    public event Action<TrainState>? Selected;

    public void Init(TrainStateCollection trains)
    {
        foreach (var train in trains.Reverse())
        {
            var item = itemTemplate();
            item.Init(train);
            item.Selected += chosen => Selected?.Invoke(chosen);
            parentItems.AddChild(item.Object);
            train.BusyChanged += isBusy => SetFreeCount(_freeTrainCount + (isBusy ? -1 : 1));
        }

        SetFreeCount(trains.Count(train => !train.IsBusy));
    }

    private void SetFreeCount(int count)
    {
        _freeTrainCount = count;
        noTrainsSwitch.SetState(count == 0);
    }
}
