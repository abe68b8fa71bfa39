using Vesk.Engine;

namespace Vesk.Common.Selectable;

/// <summary>Reports that its object was selected.</summary>
public class SelectableBehaviour : Component, ISelectable
{
    public event Action? Selected;

    public virtual void Select() => Selected?.Invoke();
}
