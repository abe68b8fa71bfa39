/*
 * Supplies the room's name, translated from its config, as the text that the base panel shows
 * while its condition fails and reports as Missing.
 */
using Game.Conditions;
using Vesk.Engine.UI;
using Vesk.Localization;
using Vesk.Localization.Localized;

namespace Game.UI;

/// <summary>Names the room that has to be built first.</summary>
public sealed class RoomRequiredPanel(Localized requiredDisplay, Button selectButton, string noticeKey)
    : RequiredPanel<OpenRoomCondition>(requiredDisplay, selectButton, noticeKey)
{
    protected override string Describe(OpenRoomCondition condition) =>
        Localization.Instance.GetValue(condition.RoomState?.Config.Name);
}
