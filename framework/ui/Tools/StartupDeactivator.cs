using Vesk.Engine;

namespace Vesk.Tools;

/// <summary>Switches its object off as soon as it wakes.</summary>
public sealed class StartupDeactivator : Component
{
    protected override void OnCreated() => Object.SetActive(false);
}
