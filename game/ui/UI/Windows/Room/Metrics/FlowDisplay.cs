using Game.Core.World.Rooms;
using Vesk.Engine;
using Vesk.Localization.Localized;
using Vesk.ScientificNotation;

namespace Game.UI.Windows.Room.Metrics;

/// <summary>How many visitors a room's counters can serve. It is hidden for a room without any.</summary>
public sealed class FlowDisplay(Localized flowDisplay) : Component
{
    private ServiceFlow? _flow;

    public FlowDisplay Set(ServiceFlow flow)
    {
        _flow = flow;
        Object.SetActive(flow.IsExist);
        return this;
    }

    public bool IsExist() => _flow is { IsExist: true };

    protected override void OnEnabled() => Follow(_flow, value => flowDisplay.SetValue(value.ToScnString(3)));
}
