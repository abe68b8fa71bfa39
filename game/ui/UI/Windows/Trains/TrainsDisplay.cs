using Game.Core.World.Trains;
using Game.UI.Windows.Train;
using Vesk.Engine;

namespace Game.UI.Windows.Trains;

/// <summary>The cards of the fleet, the finest train first, padded with empty cells.</summary>
public sealed class TrainsDisplay(
    TrainWindow trainWindow, Func<TrainItem> itemTemplate, Func<TrainClosedItem> closedTemplate, SceneObject parentItems)
    : Component
{
    private const int MinimumItems = 9;

    private List<TrainClosedItem> _closeItems = [];
    private int _openItemsCount;

    public void Init(TrainStateCollection trains)
    {
        foreach (var train in trains.Reverse())
        {
            TrainAdd(train);
        }

        CreateClosedItems();
        RenderCloseItems();
    }

    private void TrainAdd(TrainState trainState)
    {
        var item = itemTemplate();
        item.Init(trainState);
        item.Selected += trainWindow.Open;
        parentItems.AddChild(item.Object);
        if (trainState.IsOpen)
        {
            _openItemsCount++;
        }
        else
        {
            trainState.OpenChanged += TrainOnOpenChanged;
        }
    }

    private void CreateClosedItems() => _closeItems = TrainClosedItem.Create(MinimumItems, closedTemplate, parentItems);

    private void RenderCloseItems() => TrainClosedItem.Pad(_closeItems, _openItemsCount);

    private void TrainOnOpenChanged(TrainState trainState, bool isOpen)
    {
        trainState.OpenChanged -= TrainOnOpenChanged;
        _openItemsCount++;
        RenderCloseItems();
    }
}
