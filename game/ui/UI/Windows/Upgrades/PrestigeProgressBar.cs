using Game.Core.World;
using Vesk.Localization.Localized;
using Vesk.Progress;

namespace Game.UI.Windows.Upgrades;

/// <summary>A bar and a figure for the prestige that some levels have reached, out of all that they can.</summary>
public sealed record PrestigeProgressBar(ProgressBar Bar, Localized Figure)
{
    public void Paint(LevelProgress progress)
    {
        var (current, maximum) = progress.GetValues();
        Bar.SetValue((float)progress.Value);
        Figure.SetValue($"{current}/{maximum}");
    }
}
