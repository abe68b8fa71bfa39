/*
 * Checks how amounts are written for the player and how they are split into mantissa and order for
 * saving.
 */
using Vesk.ScientificNotation;

namespace Tests.Core;

public sealed class NotationTests
{
    /// <summary>
    /// Below 1000 the culture's comma applies and halves round to even (0.125 to 0,12). From 1000
    /// on, the amount is rounded to a whole number, then cut: 1999.4 becomes 1999 and 1.99K, 1999.5
    /// becomes 2000 and 2.00K.
    /// </summary>
    [Theory]
    [InlineData(0.125, 2, "0,12")]
    [InlineData(0.375, 2, "0,38")]
    [InlineData(2.5, 0, "2")]
    [InlineData(12.5, 2, "12,5")]
    [InlineData(-0.001, 2, "0")]
    [InlineData(999.5, 0, "1000")]
    [InlineData(1000, 2, "1.00K")]
    [InlineData(1999.4, 2, "1.99K")]
    [InlineData(1999.5, 2, "2.00K")]
    [InlineData(-123456, 2, "-123.45K")]
    [InlineData(9999.5, 2, "10.00K")]
    [InlineData(999999.5, 2, "1.00M")]
    [InlineData(1e12, 2, "1.00T")]
    [InlineData(2.5e16, 2, "25.00aa")]
    [InlineData(9.999999999999999e17, 2, "1.00ab")]
    [InlineData(2e93, 2, "2.00ba")]
    [InlineData(double.MaxValue, 2, "179.76dt")]
    public void Small_amounts_follow_the_culture_and_large_ones_are_cut_to_a_suffix(double value, int digits, string expected)
    {
        using var german = new CultureScope("de-DE");
        Assert.Equal(expected, value.ToScnString(digits));
    }

    [Fact]
    public void Whole_amounts_have_no_decimals_below_a_thousand() =>
        Assert.Equal(
            ["0", "-5", "999", "1.50K", "-2.14B"], new[] { 0, -5, 999, 1500, int.MinValue }.Select(n => n.ToScnString()));

    /// <summary>
    /// 2.5e20 has 21 digits, so six move into the order and 2.5e14 remains. 1e14 already has
    /// fifteen, and a negative amount keeps order 0.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0)]
    [InlineData(-7e20, -7e20, 0)]
    [InlineData(1e14, 1e14, 0)]
    [InlineData(2.5e20, 2.5e14, 6)]
    public void The_saved_form_keeps_fifteen_digits_in_its_mantissa(double value, double mantissa, int order)
    {
        var data = new ScientificNotationData(value);
        Assert.Equal((mantissa, order, value), (data.Mantissa, data.Order, data.ToDouble()));
    }
}
