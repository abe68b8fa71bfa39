using Vesk.Engine;

namespace Vesk.Purchased.Condition;

/// <summary>
/// Tells the game of a press on a button that a condition holds back, as a currency tells of a spend it refuses, so that
/// one notice can answer every such button. The notice says as well whether the price is short too, and what the button
/// itself knows to be missing where no banner beside it says so.
/// </summary>
public static class UnmetConditions
{
    /// <summary>Carries whether the price could not be paid either, and the needs that the button names.</summary>
    public static event Action<bool, IReadOnlyList<UnmetNeed>>? Pressed
    {
        add => Application.Current.Shared<Listeners>().Pressed += value;
        remove => Application.Current.Shared<Listeners>().Pressed -= value;
    }

    public static void Report(bool isUnpaid = false, IReadOnlyList<UnmetNeed>? needs = null) =>
        Application.Current.Shared<Listeners>().Pressed?.Invoke(isUnpaid, needs ?? []);

    private sealed class Listeners
    {
        public Action<bool, IReadOnlyList<UnmetNeed>>? Pressed { get; set; }
    }
}
