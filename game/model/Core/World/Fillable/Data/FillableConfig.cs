using Game.Data;

namespace Game.Core.World.Fillable.Data;

/// <summary>How a bin or a vending machine fills, and the share of the rooms' hourly profit that each unit in it pays.</summary>
public record FillableConfig(int Volume, Vector2 FillingTimeInterval, double ProfitCoef)
{
    internal void Check(ConfigCheck check)
    {
        check.Between(Volume, 1, Most.Count);
        check.Above(FillingTimeInterval.X, 0, Most.Seconds);
        check.AtLeast(FillingTimeInterval.Y, FillingTimeInterval.X, Most.Seconds);
        check.AtLeast(ProfitCoef, 0, Most.Figure);
    }
}
