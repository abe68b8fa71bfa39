using System.Text.Json;
using System.Text.Json.Serialization;

namespace Vesk.Engine;

/// <summary>The game's files by resource path. JSON is read strictly: a mistake names its file and field.</summary>
public sealed class Assets(string folder)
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
    public bool Exists(string file) => File.Exists(Path.Combine(folder, file));

    /// <summary>Far above the largest configuration or language file shipped, which are tens of kilobytes.</summary>
    public const long JsonMostBytes = 64 * 1024 * 1024;

    /// <param name="mostBytes">A larger file is refused, as no file of its kind is that large.</param>
    /// <exception cref="AssetException">The file is missing, unreadable, larger than that, or not an ordinary file.</exception>
    public byte[] ReadBytes(string file, long mostBytes)
    {
        try
        {
            var bytes = OrdinaryFile.Read(Path.Combine(folder, file), mostBytes, out var refusal);
            return refusal is null ? bytes : throw new AssetException(file, null, refusal);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            throw new AssetException(file, null, $"cannot be read ({error.Message})", error);
        }
    }

    /// <summary>Reads the JSON asset at <paramref name="path"/>, which is written without its extension.</summary>
    public T Load<T>(string path)
    {
        var file = path + Json;
        var bytes = ReadBytes(file, JsonMostBytes);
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
            throw new AssetException(file, error.Path?.TrimStart('$', '.'), Plain(error), error);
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

    /// <summary>The reader's own words, less the position that it appends in its own notation, which is said plainly.</summary>
    private static string Plain(JsonException error)
    {
        var words = error.Message.Split(" Path: ", 2)[0].TrimEnd('.');
        return error.LineNumber is { } line ? $"{words} (line {line + 1})" : words;
    }

    private sealed class ColorConverter : JsonConverter<Color>
    {
        public override Color Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
            Color.TryParse(reader.GetString(), out var color) ? color : throw new JsonException("must look like \"#RRGGBB\"");

        public override void Write(Utf8JsonWriter writer, Color value, JsonSerializerOptions options) =>
            throw new NotSupportedException("Assets are only read.");
    }
}
