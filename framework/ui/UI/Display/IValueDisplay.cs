using Vesk.Common.Values;

namespace Vesk.UI.Display;

/// <summary>Shows an observable value.</summary>
public interface IValueDisplay<in T>
{
    void Init(IValue<T> value);
}
