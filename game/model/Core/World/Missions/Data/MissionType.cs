/*
 * Picks the goal a mission pursues; PlayTime alone has one in both daily missions and stories.
 */
namespace Game.Core.World.Missions.Data;

/// <summary>What a mission counts.</summary>
public enum MissionType
{
    Null,
    PurchaseRoom,
    PurchaseServicePlace,
    PurchaseContent,
    UpgradeRoom,
    UpgradeServicePlace,
    UpgradeContent,
    PlayTime,
    RoomPrestige,
    BusinessProfit,
    VisitorServed,
}
