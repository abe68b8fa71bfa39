namespace Game.GameWorld.Fillable;

/// <summary>The manager's round of the vending machines.</summary>
public sealed class AutoCollectVendingMachines(VendingMachineCollection vendingMachines)
    : AutoCollect<VendingMachine>(vendingMachines);
