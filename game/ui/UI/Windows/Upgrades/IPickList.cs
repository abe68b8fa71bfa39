namespace Game.UI.Windows.Upgrades;

/// <summary>A list in which one thing at a time is picked.</summary>
public interface IPickList<out TState>
{
    event Action<TState>? Selected;
}
