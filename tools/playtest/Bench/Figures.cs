/*
 * Writes each measured value as one aligned line with its limit and a verdict. A missed limit is
 * only printed: nothing is thrown and the run goes on.
 */
namespace Playtest.Bench;

/// <summary>Prints the benchmark's lines.</summary>
internal static class Figures
{
    public static void AtMost(string name, double value, double limit, string unit, string remark = "") =>
        Print(name, value, unit, $"at most {limit}", value <= limit ? "ok" : "MISSED", remark);

    public static void AtLeast(string name, double value, double limit, string unit, string remark = "") =>
        Print(name, value, unit, $"at least {limit}", value >= limit ? "ok" : "MISSED", remark);

    /// <summary>A figure without a target.</summary>
    public static void Note(string name, double value, string unit, string remark = "") =>
        Print(name, value, unit, "", "", remark);

    public static double Median(this IEnumerable<double> values)
    {
        var sorted = values.Order().ToList();
        // An even count gives the upper of the two middle values, so 1, 2, 3, 4 gives 3. An empty
        // sequence throws.
        return sorted[sorted.Count / 2];
    }

    private static void Print(string name, double value, string unit, string target, string verdict, string remark)
    {
        // Small values keep more decimals. The verdict was reached on the unrounded value, so
        // 2.004 against at most 2 prints 2 and MISSED.
        var rounded = Math.Round(value, value switch { < 1 => 3, < 10 => 2, < 100 => 1, _ => 0 });
        Console.WriteLine($"  {name,-36}{rounded,7} {unit,-7}{target,-16}{verdict,-8}{remark}".TrimEnd());
    }
}
