/*
 * Takes a carriage from the pool, unrotated at the parent's position; Train.AddCarriage then
 * reparents and places it.
 */
using Vesk.Engine;

namespace Game.GameWorld.Trains;

/// <summary>Takes carriages from the pool.</summary>
public sealed class CarriageCreator(Func<Carriage> carriageTemplate, Transform parentItems) : Component
{
    public Carriage Get() => App.Pool.Take(carriageTemplate, parentItems.Position, Quaternion.Identity, parentItems);
}
