namespace Vesk.Engine;

/// <summary>A file of the game is missing or wrong. The message says which file and which field.</summary>
public sealed class AssetException(string file, string? field, string problem, Exception? cause = null)
    : Exception(string.IsNullOrEmpty(field) ? $"assets/{file}: {problem}" : $"assets/{file}: {field}: {problem}", cause);
