using Vesk.Engine;

namespace Game.Core.World.Improved;

/// <summary>The base of the scene's places that are bound to an item of a room.</summary>
public abstract class ImprovedStateIncludable : Component, IImprovedStateIncludable
{
    public abstract int Id { get; }

    public abstract ImprovedState ImprovedState { get; set; }
}
