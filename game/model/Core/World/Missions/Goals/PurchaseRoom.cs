/*
 * Progress is 1 when the room is open and 0 otherwise, recounted when the room's own level
 * changes.
 */
using Game.Core.World.Missions.Data;

namespace Game.Core.World.Missions.Goals;

/// <summary>Build a room.</summary>
public sealed class PurchaseRoom : Goal
{
    public PurchaseRoom(MissionConfig config)
        : base(config, 1) => Recount([Room.Improvement.Upgradable.Level], () => Room.IsOpen ? 1 : 0);

    protected override object[] Arguments => [Localize(Room.Config.Name)];
}
