using System.Collections;
using System.Reflection;
using System.Text;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.RegularExpressions;

namespace Vesk.Engine;

/// <summary>The game's files by resource path. JSON is read strictly: a mistake names its file and field.</summary>
public sealed partial class Assets(string folder)
{
    private const string Json = ".json";

    private static readonly JsonSerializerOptions Strict = new()
    {
        IncludeFields = true,
        AllowDuplicateProperties = false,
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        Converters = { new JsonStringEnumConverter(allowIntegerValues: false), new ColorConverter() },
    };

    /// <summary>Whether a file exists; <paramref name="file"/> includes its extension.</summary>
    public bool Exists(string file) => OrdinaryFile.Look(Path.Combine(folder, file), followsLink: true) is { } kind && kind != EntryKind.Folder;

    /// <summary>Far above the largest configuration or language file shipped, which are tens of kilobytes.</summary>
    public const long JsonMostBytes = 64 * 1024 * 1024;

    /// <param name="mostBytes">A larger file is refused, as no file of its kind is that large.</param>
    /// <exception cref="AssetException">The file is missing, unreadable, larger than that, or not an ordinary file.</exception>
    public byte[] ReadBytes(string file, long mostBytes)
    {
        try
        {
            return OrdinaryFile.Read(Path.Combine(folder, file), mostBytes) ?? throw new AssetException(file, null, "is missing");
        }
        catch (NotOrdinaryFileException error)
        {
            throw new AssetException(file, null, error.Refusal, error);
        }
        catch (Exception error) when (FileSystemErrors.IsFileSystemError(error))
        {
            throw new AssetException(file, null, $"cannot be read ({error.Message})", error);
        }
    }

    /// <summary>Reads the JSON asset at <paramref name="path"/>, which is written without its extension.</summary>
    public T Load<T>(string path)
    {
        var file = path + Json;
        var bytes = ReadBytes(file, JsonMostBytes);
        if (InvalidUtf8Line(bytes) is { } badLine)
        {
            throw new AssetException(file, null, $"is not valid UTF-8 (line {badLine})");
        }

        try
        {
            using var content = new MemoryStream(bytes);
            return JsonSerializer.Deserialize<T>(content, Strict) ?? throw new AssetException(file, null, "is empty");
        }
        catch (JsonException error) when (bytes.All(letter => char.IsWhiteSpace((char)letter)))
        {
            throw new AssetException(file, null, "is empty", error);
        }
        catch (JsonException error)
        {
            var (field, problem) = Plain(error, typeof(T));
            throw new AssetException(file, field, problem, error);
        }
    }

    public List<T> LoadAll<T>(string path) => List(path).ConvertAll(Load<T>);

    /// <summary>The resource paths of the JSON assets directly under <paramref name="path"/>, by name.</summary>
    public List<string> List(string path)
    {
        var directory = Path.Combine(folder, path);
        return Directory.Exists(directory)
            ? [.. Directory.EnumerateFileSystemEntries(directory, "*" + Json)
                .Select(file => $"{path.TrimEnd('/')}/{Path.GetFileNameWithoutExtension(file)}")
                .Order(StringComparer.Ordinal)]
            : [];
    }

    /// <summary>Every file with that extension, in any folder; a folder so named is listed too, to be refused when read.</summary>
    public IEnumerable<string> FindFiles(string extension) =>
        Directory.EnumerateFileSystemEntries(folder, "*" + extension, SearchOption.AllDirectories)
            .Select(file => Path.GetRelativePath(folder, file).Replace(Path.DirectorySeparatorChar, '/'));

    /// <summary>The line, counted from 1, of the first letter that is not UTF-8, or none when all are.</summary>
    public static int? InvalidUtf8Line(byte[] bytes)
    {
        try
        {
            _ = StrictUtf8.GetCharCount(bytes);
            return null;
        }
        catch (DecoderFallbackException error)
        {
            var at = Math.Clamp(error.Index, 0, bytes.Length);
            return bytes.AsSpan(0, at).Count((byte)'\n') + 1;
        }
    }

    private static readonly UTF8Encoding StrictUtf8 = new(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: true);

    /// <summary>
    /// The field at fault and what is wrong with it, in words about the file rather than about the code that reads
    /// it; a mistake in the file's syntax keeps the reader's words. The position is said plainly.
    /// </summary>
    private static (string? Field, string Problem) Plain(JsonException error, Type root)
    {
        var field = error.Path?.TrimStart('$', '.');
        var words = error.Message.Split(" Path: ", 2)[0].TrimEnd('.');
        var problem = words switch
        {
            _ when words.Contains("doesn't allow null values", StringComparison.Ordinal)
                || words.Contains("cannot be null", StringComparison.Ordinal) => "has no value",
            _ when words.Contains("could not be mapped to any .NET member", StringComparison.Ordinal) =>
                "is not a field that the game reads here",
            _ when words.Contains("missing required properties", StringComparison.Ordinal) => Missing(words, ref field),
            _ when words.Contains("could not be converted to", StringComparison.Ordinal) =>
                Expected(MemberType(root, field)),
            _ when words.Contains("duplicate", StringComparison.OrdinalIgnoreCase) => "is given twice",
            _ => words,
        };
        return (field, error.LineNumber is { } line ? $"{problem} (line {line + 1})" : problem);
    }

    private static string Missing(string words, ref string? field)
    {
        var names = Quoted().Matches(words.Split("including:", 2)[^1]).Select(match => match.Groups[1].Value).ToList();
        if (names.Count == 1)
        {
            field = string.IsNullOrEmpty(field) ? names[0] : $"{field}.{names[0]}";
            return "is missing";
        }

        return $"lacks the fields {string.Join(", ", names)}";
    }

    /// <summary>What a value of <paramref name="type"/> is written as.</summary>
    private static string Expected(Type? type)
    {
        type = type is null ? null : Nullable.GetUnderlyingType(type) ?? type;
        return type switch
        {
            null => "is not a value of the kind this field takes",
            _ when type == typeof(int) => $"must be a whole number from {int.MinValue} to {int.MaxValue}",
            _ when type == typeof(long) => $"must be a whole number from {long.MinValue} to {long.MaxValue}",
            _ when type == typeof(double) || type == typeof(float) => "must be a number",
            _ when type == typeof(string) => "must be a text in quotes",
            _ when type == typeof(bool) => "must be true or false",
            { IsEnum: true } => $"must be one of {string.Join(", ", Enum.GetNames(type).Take(10))}"
                + (Enum.GetNames(type).Length > 10 ? $" and {Enum.GetNames(type).Length - 10} more" : ""),
            _ when typeof(IEnumerable).IsAssignableFrom(type) => "is not a list",
            _ => "must be a group of fields in braces",
        };
    }

    /// <summary>The type of the member that <paramref name="path"/> leads to from <paramref name="root"/>, if known.</summary>
    private static Type? MemberType(Type root, string? path)
    {
        Type? type = root;
        foreach (Match step in Step().Matches(path ?? ""))
        {
            if (type is null)
            {
                return null;
            }

            type = step.Groups["index"].Success
                ? ElementOf(type)
                : (type.GetProperty(step.Groups["name"].Value, BindingFlags.Public | BindingFlags.Instance)?.PropertyType
                    ?? type.GetField(step.Groups["name"].Value, BindingFlags.Public | BindingFlags.Instance)?.FieldType);
        }

        return type;
    }

    private static Type? ElementOf(Type list) => list.IsArray
        ? list.GetElementType()
        : list.GetInterfaces().Append(list)
            .FirstOrDefault(face => face.IsGenericType && face.GetGenericTypeDefinition() == typeof(IEnumerable<>))
            ?.GetGenericArguments()[0];

    [GeneratedRegex("'([^']*)'")]
    private static partial Regex Quoted();

    [GeneratedRegex(@"(?<name>[A-Za-z_][A-Za-z0-9_]*)|\[(?<index>\d+)\]")]
    private static partial Regex Step();

    private sealed class ColorConverter : JsonConverter<Color>
    {
        public override Color Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
            Color.TryParse(reader.GetString(), out var color) ? color : throw new JsonException("must look like \"#RRGGBB\"");

        public override void Write(Utf8JsonWriter writer, Color value, JsonSerializerOptions options) =>
            throw new NotSupportedException("Assets are only read.");
    }
}
