namespace Vesk.Common.Values;

/// <summary>The body of every observable value: a write stores and then raises, also when nothing changed.</summary>
public abstract class ObservableValue<T>(T initialValue) : IValue<T>
{
    private T _value = initialValue;

    public event Action<T>? ValueChanged;

    public T Value
    {
        get => _value;
        protected set
        {
            _value = value;
            ValueChanged?.Invoke(value);
        }
    }

    /// <summary>Writes the value without telling anyone.</summary>
    protected void SetSilently(T value) => _value = value;
}
