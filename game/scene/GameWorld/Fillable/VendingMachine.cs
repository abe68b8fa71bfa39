using Game.Interaction.Common;

namespace Game.GameWorld.Fillable;

/// <summary>A machine that pays when it is emptied. Its id is its own among all the station's machines.</summary>
public sealed class VendingMachine(int id, InteractionPlace interactionPlace) : FillableEntity(id, interactionPlace);
