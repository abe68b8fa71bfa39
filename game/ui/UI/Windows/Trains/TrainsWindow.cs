/*
 * Hands the business's trains to the metrics and to the list of cards, once, when the window is
 * initialized.
 */
using Game.Core.World;
using Vesk.Initialization;
using Vesk.UI.Windows;

namespace Game.UI.Windows.Trains;

/// <summary>The fleet.</summary>
public sealed class TrainsWindow(TrainsMetricsDisplay trainsMetricsDisplay, TrainsDisplay trainsDisplay)
    : Window, IThreadInitiation
{
    public void Init()
    {
        trainsMetricsDisplay.Init(BusinessState.Instance.Trains);
        trainsDisplay.Init(BusinessState.Instance.Trains);
    }
}
