using Vesk.Common;
using Vesk.Common.Values;

namespace Vesk.Boosters.Common;

/// <summary>A factor that a group counts only while it is active.</summary>
public interface IBooster : IActivatable, IValue<double>;

/// <summary>A value of any kind that can be switched on and off.</summary>
public interface IBooster<out T> : IActivatable, IValue<T>;
