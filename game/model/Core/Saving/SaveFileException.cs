namespace Game.Core.Saving;

/// <summary>The file system refused something to do with a save file. The message says which file and why.</summary>
public sealed class SaveFileException(string path, string problem, Exception cause)
    : IOException($"The saved game {path} {problem}: {cause.Message}", cause);
