/*
 * Builds a card for each train in Init and keeps a running count of the trains that are not busy.
 * BusyChanged moves the count, which is passed to the placeholders and sets the switch for having
 * no trains. A pick on a card is passed on through Selected. OnRemoved detaches the handlers this
 * class added to cards and trains.
 */
using Game.Core.World.Trains;
using Game.UI.Windows.Trains;
using Vesk.Engine;
using Vesk.Switches.Common;

namespace Game.UI.Windows.Route;

/// <summary>The free trains, the finest first, then the placeholders, and a line in their place while none is free.</summary>
public sealed class TrainRoutesDisplay(
    Func<TrainRouteItem> itemTemplate, Func<TrainClosedItem> closedTemplate, SceneObject parentItems, Switch noTrainsSwitch)
    : Component
{
    private const int ClosedItemsCount = 6;

    private readonly List<TrainRouteItem> _trainRouteItems = [];
    private List<TrainClosedItem> _closedItems = [];
    private IReadOnlyCollection<TrainState> _trains = [];
    private int _freeTrainCount;

    public event Action<TrainState>? Selected;

    public void Init(TrainStateCollection trains)
    {
        _trains = trains;
        // Reversed, so that the last train of the collection gets the first card.
        foreach (var train in trains.Reverse())
        {
            var item = itemTemplate();
            item.Init(train);
            item.Selected += ItemOnSelected;
            parentItems.AddChild(item.Object);
            train.BusyChanged += TrainOnBusyChanged;
            if (!train.IsBusy)
            {
                _freeTrainCount++;
            }

            _trainRouteItems.Add(item);
        }

        _closedItems = TrainClosedItem.Create(ClosedItemsCount, closedTemplate, parentItems);
        SetFreeCount(_freeTrainCount);
    }

    protected override void OnRemoved()
    {
        _trainRouteItems.ForEach(item => item.Selected -= ItemOnSelected);
        foreach (var train in _trains)
        {
            train.BusyChanged -= TrainOnBusyChanged;
        }
    }

    private void ItemOnSelected(TrainState train) => Selected?.Invoke(train);

    /// <summary>
    /// The count is adjusted, not taken anew: from 3, a train becoming busy gives 2, and its
    /// release 3 again. This holds as long as BusyChanged is raised for real changes alone.
    /// </summary>
    private void TrainOnBusyChanged(bool isBusy) => SetFreeCount(_freeTrainCount + (isBusy ? -1 : 1));

    private void SetFreeCount(int count)
    {
        _freeTrainCount = count;
        TrainClosedItem.ShowFrom(_closedItems, count);
        noTrainsSwitch.SetState(count == 0);
    }
}
