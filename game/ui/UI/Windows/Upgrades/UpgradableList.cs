/*
 * Keeps a pool of items that share one toggle group, and passes their picks on as its own. Init
 * fills the pool in advance; a derived list then places states with SetItem, may pick the first
 * and calls CompleteLoading. Disable hides the items for reuse.
 */
using Game.Core.World;
using Vesk.Engine;
using Vesk.Engine.UI;
using Vesk.Initialization;

namespace Game.UI.Windows.Upgrades;

/// <summary>The body of the lists of things with a level. Its items are its children, made in advance and reused.</summary>
public abstract class UpgradableList<TItem, TState>(Func<TItem> template) : Component, IPickList<TState>, IThreadInitiation
    where TItem : UpgradableItem<TState>
    where TState : class
{
    private readonly ToggleGroup _toggleGroup = new();
    private readonly List<TItem> _items = [];

    public event Action? Loaded;

    public event Action<TState>? Selected;

    /// <summary>Whether everything that belongs in the list is there.</summary>
    public bool IsLoaded { get; private set; }

    protected abstract int ItemsInAdvance { get; }

    public void Init()
    {
        for (var count = ItemsInAdvance; _items.Count < count;)
        {
            CreateItem();
        }
    }

    public virtual void Disable()
    {
        _toggleGroup.SwitchAllOff();
        _items.ForEach(item => item.Disable());
        IsLoaded = false;
    }

    protected void SetItem(TState state, int index)
    {
        // A new item goes to the end of the pool whatever the index, so indexes must be filled
        // without gaps.
        var item = index < _items.Count ? _items[index] : CreateItem();
        item.Set(state);
        item.Enable();
    }

    /// <summary>
    /// Needs a first item that already has a state, as an item without one announces nothing.
    /// </summary>
    protected void PickFirst() => _items[0].Pick();

    protected void CompleteLoading()
    {
        // Set before the event, so that handlers of Loaded already find it true.
        IsLoaded = true;
        Loaded?.Invoke();
    }

    private TItem CreateItem()
    {
        var item = template();
        // Keeps a new item out of sight until SetItem has given it a state.
        item.Disable();
        Object.AddChild(item.Object);
        item.Init(GameCurrency.Instance.Money, _toggleGroup);
        item.Selected += state => Selected?.Invoke(state);
        _items.Add(item);
        return item;
    }
}
