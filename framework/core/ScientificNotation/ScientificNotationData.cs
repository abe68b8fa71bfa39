namespace Vesk.ScientificNotation;

/// <summary>The saved form of an amount: its first 15 digits and a power of ten.</summary>
public record struct ScientificNotationData
{
    private const int Epsilon = 14;

    public double Mantissa;
    public int Order;

    public ScientificNotationData(double value)
    {
        var exponent = Math.Log10(value);
        Order = double.IsFinite(exponent) ? Math.Max((int)exponent - Epsilon, 0) : 0;
        Mantissa = value / Math.Pow(10, Order);
    }

    public readonly double ToDouble() => Mantissa * Math.Pow(10, Order);
}
