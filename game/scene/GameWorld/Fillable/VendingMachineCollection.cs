/*
 * Gives the base class the machines and their own states, kept apart from those of the bins.
 */
using Game.Core.World;
using Game.Core.World.Fillable;

namespace Game.GameWorld.Fillable;

/// <summary>Every vending machine of the station.</summary>
public sealed class VendingMachineCollection(params IReadOnlyList<VendingMachine> vendingMachines)
    : FillableCollection<VendingMachine>(vendingMachines)
{
    protected override FillableStateCollection States => BusinessState.Instance.VendingMachines;
}
