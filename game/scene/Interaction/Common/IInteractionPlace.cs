using Game.Core.World.Improved;
using Vesk.Common.Occupied;

namespace Game.Interaction.Common;

/// <summary>An item of a room that visitors can use once it has been bought.</summary>
public interface IInteractionPlace : IVisitorAdditive, IOccupied
{
    int Id { get; }

    /// <summary>How many visitors the place counts for in its room's capacity.</summary>
    int PlaceCount { get; }

    ImprovedState ImprovedState { get; }

    void Init(ImprovedState state);
}
