using Vesk.Engine.UI;

namespace Game.Tutorial.Parts;

/// <summary>Locks or frees the items that the room window's list shows.</summary>
public sealed class LockedRoomContentPart(ScrollView scrollRoomContent, bool isLocked) : ImmediatePart
{
    protected override void Apply() => scrollRoomContent.Object.FindAll<Toggle>().ForEach(item => item.Interactable = !isLocked);
}
