/*
 * Leads the selection of any member to the one Select that a subclass supplies. Select has to
 * raise Selected and Deselected itself, through the two protected methods, as nothing here does so
 * for it.
 */
using Vesk.Common.Selectable;
using Vesk.Engine;

namespace Game.Improved;

/// <summary>Things in the station that are selected as one.</summary>
public abstract class SelectableGroup(IReadOnlyList<SelectableBehaviour> selectableCollection) : Component
{
    public event Action? Selected;

    public event Action? Deselected;

    public abstract void Select();

    protected override void OnCreated()
    {
        foreach (var selectable in selectableCollection)
        {
            selectable.Selected += Select;
        }
    }

    protected void OnSelected() => Selected?.Invoke();

    protected void OnDeselected() => Deselected?.Invoke();
}
