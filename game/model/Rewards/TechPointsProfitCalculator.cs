using Vesk.Common.Values;

namespace Game.Rewards;

/// <summary>Estimates technology points; even a station without trains earns a few.</summary>
public sealed class TechPointsProfitCalculator(IValue<double> profitPerMinute) : IProfitCalculator
{
    private const double LeastPerMinute = 2;

    public double Calculate(double multiplier) => Math.Max(profitPerMinute.Value, LeastPerMinute) * multiplier;
}
