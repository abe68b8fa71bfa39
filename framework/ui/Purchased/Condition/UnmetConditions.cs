using Vesk.Engine;

namespace Vesk.Purchased.Condition;

/// <summary>
/// Tells the game of a press on a button that the price could pay for but a condition holds back, as a currency tells
/// of a spend it refuses, so that one notice can answer every such button.
/// </summary>
public static class UnmetConditions
{
    public static event Action? Pressed
    {
        add => Application.Current.Shared<Listeners>().Pressed += value;
        remove => Application.Current.Shared<Listeners>().Pressed -= value;
    }

    public static void Report() => Application.Current.Shared<Listeners>().Pressed?.Invoke();

    private sealed class Listeners
    {
        public Action? Pressed { get; set; }
    }
}
