namespace Game.Core.World.Fillable.Data;

/// <summary>The figures of every vending machine.</summary>
public sealed record VendingMachineConfig(int Volume, Vector2 FillingTimeInterval, double ProfitCoef)
    : FillableConfig(Volume, FillingTimeInterval, ProfitCoef)
{
    public const string Path = "Data/VendingMachineConfig";
}
