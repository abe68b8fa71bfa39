using Game.Selectable;

namespace Game.Tutorial.Parts;

/// <summary>Selects a room as a tap on it would.</summary>
public sealed class SelectRoomPart(RoomSelectable selectable) : ImmediatePart
{
    protected override void Apply() => selectable.Select();
}
