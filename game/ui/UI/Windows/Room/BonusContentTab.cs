/*
 * Keeps a growing pool of rows and reuses it for each room: Set hides them all, then fills one per
 * bonus, so surplus rows stay hidden.
 */
using Game.Core.World.Rooms;
using Vesk.Engine;
using Vesk.Switches.Common;

namespace Game.UI.Windows.Room;

/// <summary>The room window's second tab: the room's one-off bonuses.</summary>
public sealed class BonusContentTab(Switch emptySwitch, Func<BonusImprovedItem> template, SceneObject parentItems) : Component
{
    private readonly List<BonusImprovedItem> _items = [];

    public void AddItem()
    {
        var item = template();
        // Added inactive, so that Init can run before the row is first enabled.
        parentItems.AddChild(item.Object.Inactive());
        item.Init();
        _items.Add(item);
    }

    public void Set(BonusContentState bonusContent, ImprovedProgress improvedProgress)
    {
        emptySwitch.SetState(bonusContent.IsEmpty);
        _items.ForEach(item => item.Object.SetActive(false));
        foreach (var (index, state) in bonusContent.Index())
        {
            // The index rises by one each time, so it can at most equal the count, and one new row
            // is enough.
            if (index == _items.Count)
            {
                AddItem();
            }

            _items[index].Set(state, improvedProgress);
        }
    }
}
