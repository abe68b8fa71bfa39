namespace Game.Rewards;

/// <summary>Estimates what the station earns.</summary>
public interface IProfitCalculator
{
    /// <summary>The earnings of <paramref name="multiplier"/> minutes of play, each of which is a world hour.</summary>
    double Calculate(double multiplier);
}
