using Vesk.Common;

namespace Game.Core.World.Improved;

/// <summary>Something in the scene that stands for an item of a room.</summary>
public interface IImprovedStateIncludable : IIdentifiable
{
    ImprovedState ImprovedState { get; }
}
