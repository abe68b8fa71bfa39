using Game.Tutorial.Common;
using Vesk.UI.Windows;

namespace Game.Tutorial.Checkpoints;

/// <summary>Steps that open the room window for buying an item. They are skipped if it is open or the item is bought.</summary>
public sealed class OpenRoomWindow(Window window, RoomItem item, params IEnumerable<PartTutorial> parts) : SequenceTutorial(parts)
{
    public override bool IsCompleted() => item.IsOpen || window.State is StateWindow.Opening or StateWindow.Open;
}
