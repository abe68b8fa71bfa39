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
        // One figure that is not finite must not stop the whole record from being saved.
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals | JsonNumberHandling.AllowReadingFromString,
    };

    public static string Write<T>(T record) => JsonSerializer.Serialize(record, Options);

    /// <summary>The record, or the default one when <paramref name="json"/> is not its JSON.</summary>
    public static T Read<T>(string? json)
        where T : new()
    {
        try
        {
            return JsonSerializer.Deserialize<T>(json ?? "", Options) ?? new T();
        }
        catch (JsonException)
        {
            return new T();
        }
    }
}
