using Vesk.Boosters.Common;
using Vesk.Common.Values;

namespace Vesk.Boosters;

/// <summary>One minus a value, for bonuses that shorten something. It stays above zero.</summary>
public sealed class ReverseBooster : SwitchableValue<double>, IBooster
{
    private const double Floor = 0.0001;

    public ReverseBooster(IValue<double> originalValue)
        : base(Reverse(originalValue.Value)) => originalValue.ValueChanged += _ => Value = Reverse(originalValue.Value);

    private static double Reverse(double value) => 1.0 - value is > 0 and var rest ? rest : Floor;
}
