namespace Vesk.Common.Currency;

/// <summary>A long balance, which may also be credited a negative amount.</summary>
public sealed class LongCurrency(long value) : Balance<long>(value)
{
    protected override bool AcceptsNegativeCredit => true;
}
