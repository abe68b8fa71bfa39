namespace Vesk.Engine.UI;

/// <summary>A component of the interface. Attaching one gives its object a <see cref="LayoutRect"/>.</summary>
public abstract class Element : Component
{
    private LayoutRect? _rect;

    public LayoutRect Rect => _rect ?? Object.Rect;

    protected override void OnAttached() => _rect = Object.Rect;

    /// <summary>Stores a value that the layout depends on.</summary>
    private protected bool Change<T>(ref T stored, T value)
    {
        if (EqualityComparer<T>.Default.Equals(stored, value))
        {
            return false;
        }

        stored = value;
        _rect?.Invalidate();
        return true;
    }
}
