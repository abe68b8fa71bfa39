/*
 * Fills the heading and both tabs from one room state and then opens. Init adds ten bonus items up
 * front. Open always starts on tab 0 and sets the tabs before the base Open, and OnDisabled passes
 * the disabling on to the content tab.
 */
using Game.Core.World.Rooms;
using Vesk.Initialization;
using Vesk.UI.Tabs;
using Vesk.UI.Windows;

namespace Game.UI.Windows.Room;

/// <summary>A built room: its items on the first tab, its one-off bonuses on the second.</summary>
public sealed class RoomWindow(
    IconHeading heading, SwitchableTabs switchableTabs, RoomContentTab contentTab, BonusContentTab bonusContentTab)
    : Window, IThreadInitiation
{
    private const int BonusItemsInAdvance = 10;

    public void Init()
    {
        for (var i = 0; i < BonusItemsInAdvance; i++)
        {
            bonusContentTab.AddItem();
        }
    }

    public void Open(RoomState roomState)
    {
        switchableTabs.SetActiveTab(0);
        heading.Set(roomState.Improvement.Config.Name, roomState.Config.Icon);
        contentTab.Set(roomState);
        bonusContentTab.Set(roomState.BonusContent, roomState.ImprovedProgress);
        Open();
    }

    protected override void OnDisabled() => contentTab.Disable();
}
