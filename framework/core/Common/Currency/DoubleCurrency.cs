namespace Vesk.Common.Currency;

/// <summary>A fractional balance; paying leaves its fraction untouched.</summary>
public sealed class DoubleCurrency(double value) : Balance<double>(value)
{
    protected override double Whole(double amount) => Math.Floor(amount);
}
