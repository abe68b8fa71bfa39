/*
 * Switches each tab on or off by comparing it with the chosen one. A click arrives through a tab's
 * Switched event, which is heard only while this is enabled, and code can choose through
 * SetActiveTab.
 */
using Vesk.Engine;

namespace Vesk.UI.Tabs;

/// <summary>Keeps exactly one of its tabs on. Once hidden, it comes back on the first unless told otherwise.</summary>
public sealed class SwitchableTabs(params IReadOnlyList<SwitchableTabItem> tabs) : Component
{
    private SwitchableTabItem? _activeTab;

    public void SetActiveTab(int index) => SetActiveTab(tabs[index]);

    public void SetActiveTab(SwitchableTabItem tab)
    {
        // Remembered so that a choice made before the first enabling is not replaced by the first
        // tab.
        _activeTab = tab;
        SwitchTo(tab);
    }

    protected override void OnEnabled()
    {
        foreach (var tab in tabs)
        {
            tab.Switched += SwitchTo;
            UntilDisabled(() => tab.Switched -= SwitchTo);
        }

        if (_activeTab is null)
        {
            SetActiveTab(0);
        }
    }

    protected override void OnDisabled()
    {
        // A null choice equals no tab, so this switches them all off.
        SwitchTo(null);
        SetActiveTab(0);
    }

    private void SwitchTo(SwitchableTabItem? chosen)
    {
        foreach (var tab in tabs)
        {
            tab.SetState(tab == chosen);
        }
    }
}
