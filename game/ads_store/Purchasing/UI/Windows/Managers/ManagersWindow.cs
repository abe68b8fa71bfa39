using Vesk.Initialization;
using Vesk.UI.Windows;

namespace Game.Purchasing.UI.Windows.Managers;

/// <summary>Every manager, hired or not, under what the hired ones bring together.</summary>
public sealed class ManagersWindow(ManagersMetricsDisplay metricsDisplay, ManagersDisplay managersDisplay)
    : Window, IThreadInitiation
{
    public void Init()
    {
        metricsDisplay.Init(Purchases.Instance.Managers);
        managersDisplay.Init(Purchases.Instance.Managers);
    }
}
