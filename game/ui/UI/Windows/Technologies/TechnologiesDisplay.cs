/*
 * Gives each item its state from the tree, relays the items' presses to the window and keeps one
 * item highlighted. Init highlights the first item without raising Selected; SetFirst selects it
 * again and does raise it. The item list must not be empty, and Init should run once because it
 * adds handlers.
 */
using Game.Core.World.Progression;
using Vesk.Engine;

namespace Game.UI.Windows.Technologies;

/// <summary>The buttons of the tree, of which exactly one is selected.</summary>
public sealed class TechnologiesDisplay(IReadOnlyList<TechnologyItem> items) : Component
{
    private TechnologyItem? _currentItem;
    private ProgressTreeState? _progressTreeState;

    public event Action<RelatedElementState>? Selected;

    /// <summary>A locked technology was pressed.</summary>
    public event Action? LockedPressed;

    public void Init(ProgressTreeState tree)
    {
        _progressTreeState = tree;
        foreach (var item in items)
        {
            item.Init(tree[item.Id]);
            item.Selected += ItemOnSelected;
            item.LockedPressed += () => LockedPressed?.Invoke();
        }

        _currentItem = items[0];
        _currentItem.SetSelected(true);
    }

    public void SetFirst()
    {
        if (_progressTreeState is { } tree)
        {
            ItemOnSelected(items[0], tree[items[0].Id]);
        }
    }

    private void ItemOnSelected(TechnologyItem item, RelatedElementState state)
    {
        // The old item is cleared first, so selecting the current item again still leaves it
        // highlighted.
        _currentItem?.SetSelected(false);
        _currentItem = item;
        item.SetSelected(true);
        Selected?.Invoke(state);
    }
}
