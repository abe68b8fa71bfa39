namespace Vesk.Engine;

/// <summary>A file of the game is missing or wrong. The message says which file and which field.</summary>
public sealed class AssetException(string file, string? field, string problem, Exception? cause = null)
    : Exception(Bounded(string.IsNullOrEmpty(field) ? $"assets/{file}: {problem}" : $"assets/{file}: {field}: {problem}"), cause)
{
    /// <summary>More than a person reads in a message; a file can quote far more, as a list of all its ids.</summary>
    public const int MostLetters = 400;

    // The start says where, the end often what; the middle of a long quote is what can go.
    private static string Bounded(string message) => message.Length <= MostLetters
        ? message
        : $"{message[..(MostLetters * 3 / 4 - 3)]} … {message[^(MostLetters / 4)..]}";
}
