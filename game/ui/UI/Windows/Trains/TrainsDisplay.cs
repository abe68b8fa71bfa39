/*
 * Makes a card for each train in reverse order of the collection, then adds placeholders after
 * them. Cards of trains not yet owned exist from the start and show themselves on opening. Init
 * counts the open trains and listens to the others; OnEnabled uses the count to choose which
 * placeholders show.
 */
using Game.Core.World.Trains;
using Game.UI.Windows.Train;
using Vesk.Engine;

namespace Game.UI.Windows.Trains;

/// <summary>
/// The cards of the fleet, the finest train first, then the placeholders; a train not yet owned has no card in sight.
/// </summary>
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
            if (train.IsOpen)
            {
                _openItemsCount++;
            }
            else
            {
                train.OpenChanged += TrainOnOpenChanged;
            }

            TrainAdd(train);
        }

        CreateClosedItems();
    }

    protected override void OnEnabled() => RenderCloseItems();

    public void TrainAdd(TrainState trainState)
    {
        var item = itemTemplate();
        item.Init(trainState);
        item.Selected += trainWindow.Open;
        parentItems.AddChild(item.Object);
    }

    /// <summary>
    /// Must follow the count made in Init. With 3 open trains it makes 6 placeholders, and from 9
    /// open trains on it makes none.
    /// </summary>
    public void CreateClosedItems() =>
        _closeItems = TrainClosedItem.Create(Math.Max(0, MinimumItems - _openItemsCount), closedTemplate, parentItems);

    public void RenderCloseItems() => TrainClosedItem.ShowFrom(_closeItems, _openItemsCount - 1);

    private void TrainOnOpenChanged(TrainState trainState, bool isOpen)
    {
        // Letting go of the event at once makes a train count a single time.
        trainState.OpenChanged -= TrainOnOpenChanged;
        _openItemsCount++;
    }
}
