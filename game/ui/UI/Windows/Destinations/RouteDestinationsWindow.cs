/*
 * Init splits the destinations in two: the one with the first id fills the fixed base card, and
 * the others each get a card from the template. Those cards send a chosen place to the schedule
 * window and join the preview queue.
 */
using Game.Core.World;
using Game.Core.World.Destinations.Data;
using Game.UI.Windows.RouteSchedule;
using Vesk.Common.Preview;
using Vesk.Engine;
using Vesk.Initialization;
using Vesk.UI.Windows;

namespace Game.UI.Windows.Destinations;

/// <summary>The destinations that have been bought, and the next one to buy.</summary>
public sealed class RouteDestinationsWindow(
    RouteScheduleWindow scheduleWindow,
    BaseDestinationItem baseDestinationItem,
    Func<RouteDestinationItem> template,
    SceneObject parentitems)
    : Window, IThreadInitiation
{
    private readonly PreviewOpenableQueue _previewQueue = new();

    public void Init()
    {
        var business = BusinessState.Instance;
        foreach (var destination in business.RouteDestinations)
        {
            if (destination.Id == RouteDestinationConfig.FirstId)
            {
                baseDestinationItem.Init(destination);
                continue;
            }

            var item = template();
            item.Selected += scheduleWindow.Open;
            item.Init(destination, GameCurrency.Instance.Money, business.Prestige);
            parentitems.AddChild(item.Object);
            // Queued after Init, because the card's Openable throws until it has a destination.
            _previewQueue.Add(item);
        }
    }
}
