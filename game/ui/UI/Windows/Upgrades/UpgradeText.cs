using Vesk.Common.Upgrade;

namespace Game.UI.Windows.Upgrades;

/// <summary>Writes what the next level brings in green, and what it uses up in red.</summary>
internal static class UpgradeText
{
    public static string Gain(string text) => $"<color=#68F500>{text}</color>";

    public static string Cost(int increase) => $"<color=#FF5858>+{increase}</color>";

    public static string Costs(int current, int increase, Level level) =>
        level.IsMax() ? $"{current}" : $"{current} {Cost(increase)}";
}
