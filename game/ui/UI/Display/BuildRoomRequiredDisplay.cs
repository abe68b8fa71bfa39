/*
 * Feeds a room's requirements into four panels: required room, prestige, energy and water. Init
 * must come first, since it hands the panels their conditions and subscribes to their taps; a
 * second call would subscribe again. SetRoom then points the conditions at one room and switches
 * the panels on, and disabling the display switches them off.
 */
using Game.Conditions;
using Game.Core.World.Rooms;
using Vesk.Purchased.Condition;
using Vesk.UI.Windows;

namespace Game.UI.Display;

/// <summary>Everything that a room still needs before it can be built.</summary>
public sealed class BuildRoomRequiredDisplay(
    RoomRequiredPanel roomRequiredPanel,
    PrestigeRequiredPanel prestigeRequiredPanel,
    UtilityServiceRequiredPanel energyRequiredPanel,
    UtilityServiceRequiredPanel waterRequiredPanel) : UtilitiesRequiredDisplay(energyRequiredPanel, waterRequiredPanel)
{
    private RoomState? _roomState;
    private OpenRoomCondition? _openRoomCondition;
    private TargetIntValueCondition? _prestigeCondition;

    /// <summary>Carries the room that is waiting, not the one that it waits for.</summary>
    public event Action<Window, RoomState>? RequireRoomSelected;

    public void Init(
        ResourceCostsCondition energy, ResourceCostsCondition water, OpenRoomCondition openRoom, TargetIntValueCondition prestige)
    {
        (_openRoomCondition, _prestigeCondition) = (openRoom, prestige);
        roomRequiredPanel.Init(openRoom);
        prestigeRequiredPanel.Init(prestige);
        roomRequiredPanel.Selected += OnRoomSelected;
        Init(energy, water);
    }

    public void SetRoom(RoomState roomState)
    {
        _roomState = roomState;
        // The conditions are aimed at the new room before the panels go active, because activation
        // paints from them at once.
        _openRoomCondition?.Set(roomState.Config.RequiredRoomId);
        _prestigeCondition?.SetTarget(roomState.Config.RequiredPrestige);
        SetActive(true);
    }

    public override void SetActive(bool isActive)
    {
        roomRequiredPanel.SetActive(isActive);
        prestigeRequiredPanel.SetActive(isActive);
        base.SetActive(isActive);
    }

    protected override void OnDisabled()
    {
        // The panels stop listening first, so clearing the condition does not repaint them.
        SetActive(false);
        _openRoomCondition?.Clear();
    }

    private void OnRoomSelected()
    {
        if (_roomState is not null)
        {
            RequireRoomSelected?.Invoke(CurrentWindow, _roomState);
        }
    }
}
