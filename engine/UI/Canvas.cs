namespace Vesk.Engine.UI;

/// <summary>
/// A layer of the interface; it covers the screen, or its parent rectangle. A higher order is drawn later and pressed
/// first. Masks and canvas groups above a canvas do not reach into it.
/// </summary>
public sealed class Canvas(int sortOrder = 0) : Element
{
    public int SortOrder => sortOrder;

    protected override void OnAttached()
    {
        base.OnAttached();
        Object.Stretched();
    }

    protected override void OnEnabled() => App.Interface.Add(this);

    protected override void OnDisabled() => App.Interface.Remove(this);
}
