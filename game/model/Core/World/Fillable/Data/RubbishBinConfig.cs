namespace Game.Core.World.Fillable.Data;

/// <summary>The figures of every rubbish bin.</summary>
public sealed record RubbishBinConfig(int Volume, Vector2 FillingTimeInterval, double ProfitCoef)
    : FillableConfig(Volume, FillingTimeInterval, ProfitCoef)
{
    public const string Path = "Data/RubishBinConfig";
}
