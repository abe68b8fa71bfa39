using Game.Core.World.Trains;
using Vesk.Switches.Common;

namespace Game.UI.Windows.Trains;

/// <summary>A card of the fleet, hidden until its train is owned.</summary>
public sealed class TrainItem(TrainCardParts parts, Switch useSwitch) : TrainCard(parts)
{
    public void Init(TrainState trainState)
    {
        Show(trainState);
        Object.SetActive(trainState.IsOpen);
        trainState.OpenChanged += (_, isOpen) => Object.SetActive(isOpen);
    }

    protected override void OnEnabled()
    {
        useSwitch.SetState(TrainState?.RouteState is not null);
        base.OnEnabled();
    }
}
