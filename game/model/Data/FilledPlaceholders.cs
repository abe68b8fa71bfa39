using System.Text.Json;
using Vesk.Common;
using Vesk.Localization;

namespace Game.Data;

/// <summary>
/// The placeholders that the game fills in for each key, read from the English it was built with. A table in the assets
/// folder, English too, may be edited; this copy cannot be, so it holds what the code gives.
/// </summary>
internal static class FilledPlaceholders
{
    public static Dictionary<string, SortedSet<int>> ByKey { get; } = Read();

    private static Dictionary<string, SortedSet<int>> Read()
    {
        using var content = typeof(FilledPlaceholders).Assembly.GetManifestResourceStream("BuiltInEnglish.json")
            ?? throw new InvalidOperationException("The built-in English is missing from the build.");
        using var table = JsonDocument.Parse(content);
        var byKey = new Dictionary<string, SortedSet<int>>();
        foreach (var node in table.RootElement.GetProperty(nameof(ListHolder<>.Values)).EnumerateArray())
        {
            var key = node.GetProperty(nameof(NodeLocalization.Key)).GetString()!.ToLowerInvariant();
            byKey[key] = TextFormat.Placeholders(node.GetProperty(nameof(NodeLocalization.Value)).GetString()!).Used;
        }

        return byKey;
    }
}
