using Vesk.Engine;

namespace Vesk.Common.Values;

/// <summary>An observable value. It stores before it raises, and raises on every write.</summary>
public interface IValue<out T> : IWatchable<T>;
