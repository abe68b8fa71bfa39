using Vesk.Common.Values;
using Vesk.Engine;

namespace Vesk.UI.Display;

/// <summary>The body of the value displays: while enabled, it follows the value that it was given last.</summary>
public abstract class ValueDisplay<T> : Component, IValueDisplay<T>
{
    private IValue<T>? _valueObserver;

    public virtual void Init(IValue<T> value)
    {
        _valueObserver = value;
        FollowAfresh();
    }

    protected override void OnEnabled() => Follow(_valueObserver, Render);

    protected abstract void Render(T value);
}
