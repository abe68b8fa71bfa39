using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Vesk.Saving;

/// <summary>A saved record as one compact line of JSON, with a member for each public field.</summary>
public static class RecordJson
{
    private static readonly JsonSerializerOptions Options = new()
    {
        IncludeFields = true,
        IgnoreReadOnlyProperties = true,
        NumberHandling = JsonNumberHandling.AllowReadingFromString,
        Converters = { new FractionConverter<double>(), new FractionConverter<float>() },
    };

    public static string Write<T>(T record) => JsonSerializer.Serialize(record, Options);

    /// <summary>The record, or the default one when <paramref name="json"/> is not its JSON.</summary>
    public static T Read<T>(string? json)
        where T : new() => TryRead<T>(json, out var record) ? record : new T();

    public static bool TryRead<T>(string? json, [NotNullWhen(true)] out T? record)
    {
        try
        {
            record = JsonSerializer.Deserialize<T>(json ?? "", Options);
            return record is not null;
        }
        catch (JsonException)
        {
            record = default;
            return false;
        }
    }

    /// <summary>Writes the shortest form that reads back the same, and a whole number with ".0".</summary>
    private sealed class FractionConverter<T> : JsonConverter<T>
        where T : IFloatingPointIeee754<T>
    {
        public override T Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
            T.TryParse(reader.ValueSpan, NumberStyles.Float, CultureInfo.InvariantCulture, out var value)
                ? value
                : throw new JsonException("must be a number");

        public override void Write(Utf8JsonWriter writer, T value, JsonSerializerOptions options)
        {
            var text = value.ToString("R", CultureInfo.InvariantCulture);
            if (T.IsFinite(value))
            {
                var mantissaEnd = text.IndexOf('E', StringComparison.Ordinal) is >= 0 and var exponent ? exponent : text.Length;
                writer.WriteRawValue(text.Contains('.', StringComparison.Ordinal) ? text : text.Insert(mantissaEnd, ".0"));
            }
            else
            {
                // One figure that is not finite must not stop the whole record from being saved.
                writer.WriteStringValue(text);
            }
        }
    }
}
