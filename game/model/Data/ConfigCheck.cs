using System.Runtime.CompilerServices;
using Vesk.Engine;

namespace Game.Data;

/// <summary>Holds one place in a file of designer data to its limits. A field is named by the expression passed for it.</summary>
internal sealed class ConfigCheck(ConfigReader reader, string file, string prefix = "")
{
    /// <summary>The allowed values that a refusal names; a long list would bury the message.</summary>
    private const int Named = 10;

    public void That(bool holds, string field, string problem)
    {
        if (!holds)
        {
            throw new AssetException(file, prefix + field, problem);
        }
    }

    // Every number has a ceiling as well as a floor: a count sizes loops and allocations, and sums of whole numbers wrap.
    public void Above(double value, double limit, double most, [CallerArgumentExpression(nameof(value))] string field = "")
    {
        Finite(value, field);
        That(value > limit, field, FormattableString.Invariant($"must be above {limit}"));
        AtMost(value, most, field);
    }

    public void AtLeast(double value, double limit, double most, [CallerArgumentExpression(nameof(value))] string field = "")
    {
        Finite(value, field);
        That(value >= limit, field, FormattableString.Invariant($"must be at least {limit}"));
        AtMost(value, most, field);
    }

    private void AtMost(double value, double most, string field) =>
        That(value <= most, field, FormattableString.Invariant($"must be at most {most}"));

    public void Between(int value, int min, int max, [CallerArgumentExpression(nameof(value))] string field = "") =>
        That(value >= min && value <= max, field, $"must be from {min} to {max}");

    /// <summary>A list, which sizes what is made for it; <see cref="Each"/> holds its own lists to this already.</summary>
    public void Entries(int count, string field) =>
        That(count <= Most.Entries, field, $"holds {count} entries, more than the {Most.Entries} it may hold");

    public void OneOf<T>(T value, IReadOnlyList<T> allowed, [CallerArgumentExpression(nameof(value))] string field = "") =>
        That(allowed.Contains(value), field, $"{value} is not one of {string.Join(", ", allowed.Take(Named))}"
            + (allowed.Count > Named ? $" and {allowed.Count - Named} more" : ""));

    /// <summary>A number beyond the range of a double is read as infinite, which no limit would name rightly.</summary>
    public void Finite(double value, [CallerArgumentExpression(nameof(value))] string field = "") =>
        That(double.IsFinite(value), field, "is too large in size: it must be a finite number");

    public void Filled(string value, [CallerArgumentExpression(nameof(value))] string field = "") =>
        That(value.Length > 0, field, "must not be empty");

    public void Text(string key, [CallerArgumentExpression(nameof(key))] string field = "") =>
        That(reader.HasText(key), field, $"there is no English text \"{key}\"");

    public void Icon(string name, [CallerArgumentExpression(nameof(name))] string field = "") =>
        That(reader.HasIcon(name), field, $"there is no icon \"{name}\"");

    public void Unique<T>(IEnumerable<T> values, string field)
    {
        var seen = new HashSet<T>();
        foreach (var value in values)
        {
            That(seen.Add(value), field, $"{value} is used twice");
        }
    }

    public ConfigCheck Inside(string field) => new(reader, file, $"{prefix}{field}.");

    public void Each<T>(
        IReadOnlyList<T> items, Action<T, ConfigCheck> checkItem, [CallerArgumentExpression(nameof(items))] string field = "")
    {
        Entries(items.Count, field);
        for (var i = 0; i < items.Count; i++)
        {
            That(items[i] is not null, $"{field}[{i}]", "must not be null");
            checkItem(items[i], Inside($"{field}[{i}]"));
        }
    }
}
