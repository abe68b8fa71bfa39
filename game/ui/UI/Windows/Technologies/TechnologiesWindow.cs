using Game.Core.World;
using Vesk.Engine.UI;
using Vesk.Initialization;
using Vesk.UI.Windows;

namespace Game.UI.Windows.Technologies;

/// <summary>The technology tree, with the details of the technology that is selected in it.</summary>
public sealed class TechnologiesWindow(
    TechnologiesInfoWindow infoWindow,
    Button openInfoButton,
    TechnologiesMetricsDisplay metricsDisplay,
    TechnologiesDisplay technologiesDisplay,
    SelectedTechnologiesDisplay selectedTechnologiesDisplay) : Window, IThreadInitiation
{
    public void Init()
    {
        var tree = BusinessState.Instance.Technologies;
        technologiesDisplay.Selected += selectedTechnologiesDisplay.Set;
        metricsDisplay.Init(tree);
        technologiesDisplay.Init(tree);
        selectedTechnologiesDisplay.Init(tree);
        openInfoButton.Clicked += infoWindow.Open;

        // The explanation says when a lock opens, which is the answer to a press on a locked technology.
        technologiesDisplay.LockedPressed += infoWindow.Open;
    }

    public override void Open()
    {
        technologiesDisplay.SetFirst();
        base.Open();
    }
}
