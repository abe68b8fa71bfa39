using Game.GameWorld.Fillable;
using Game.GameWorld.Rooms;
using Game.Improved;
using Vesk.Common.Selectable;
using Vesk.Engine.UI;

namespace Game.Content.Station;

/// <summary>What the rest of the scene needs of a finished room.</summary>
/// <param name="Items">The improvement first.</param>
/// <param name="Selectable">Selected by a tap anywhere on the room or its building site.</param>
/// <param name="Picture">The whole room, fully furnished.</param>
public sealed record BuiltRoom(
    Room Room, IReadOnlyList<BuiltItem> Items, IReadOnlyList<FillableEntity> Fillables, SelectableBehaviour Selectable,
        Picture Picture);

/// <summary>Something in a room that has a level.</summary>
/// <param name="Top">Of its first piece, measured from the middle of the room.</param>
public sealed record BuiltItem(ImprovedPlaceSelector Selector, Picture Picture, Vector3 Top);
