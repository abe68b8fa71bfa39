using Game.Tutorial.Common;

namespace Game.Tutorial.Checkpoints;

/// <summary>Steps that lead to buying an item. They are skipped once it is bought.</summary>
public sealed class BuyRoomContent(RoomItem item, params IEnumerable<PartTutorial> parts) : SequenceTutorial(parts)
{
    public override bool IsCompleted() => item.IsOpen;
}
