using Game.Core.World.Improved;

namespace Game.GameWorld.Rooms;

/// <summary>Stands for the room itself among the items that can be levelled.</summary>
public sealed class RoomImprovement : ImprovedStateIncludable
{
    public override int Id => 1;

    public override ImprovedState ImprovedState { get => this.Bound(field); set; }

    public void Init(ImprovedState state) => ImprovedState = state;
}
