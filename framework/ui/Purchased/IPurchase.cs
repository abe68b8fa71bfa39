namespace Vesk.Purchased;

/// <summary>Something that reports a completed purchase.</summary>
public interface IPurchase
{
    event Action? Purchased;
}

/// <summary>Something that reports a completed purchase and what was bought.</summary>
public interface IPurchase<out T>
{
    event Action<T>? Purchased;
}
