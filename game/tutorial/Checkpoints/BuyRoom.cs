using Game.GameWorld.Rooms;
using Game.Tutorial.Common;

namespace Game.Tutorial.Checkpoints;

/// <summary>Steps that lead to building a room, with the money to do it. They are skipped once its building has begun.</summary>
public sealed class BuyRoom(Room room, params IEnumerable<PartTutorial> parts) : SequenceTutorial(parts)
{
    public override bool IsCompleted() => room.State.IsOpen || room.State.OpenTimer.IsActive;

    public override void StartTutorial()
    {
        GameInfo.TopUpFor(room.State.Improvement);
        base.StartTutorial();
    }
}
