namespace Vesk.Common.Currency;

/// <summary>A balance of whole things.</summary>
public sealed class IntCurrency(int value) : Balance<int>(value);
