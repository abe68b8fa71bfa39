using Game.Interaction.Common;

namespace Game.GameWorld.Fillable;

/// <summary>A bin that pays when it is emptied. Its id is its own among all the station's bins.</summary>
public sealed class RubbishBin(int id, InteractionPlace interactionPlace) : FillableEntity(id, interactionPlace);
