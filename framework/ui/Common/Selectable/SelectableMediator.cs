/*
 * Repeats the other object's selection as its own, listening from creation until removal.
 */
namespace Vesk.Common.Selectable;

/// <summary>Is selected whenever another object is.</summary>
public class SelectableMediator(SelectableBehaviour selectable) : SelectableBehaviour
{
    protected override void OnCreated() => selectable.Selected += Select;

    protected override void OnRemoved() => selectable.Selected -= Select;
}
