namespace Vesk.Saving;

/// <summary>A folder stands where a saved file belongs, and only the player can say what is to become of it.</summary>
public sealed class InTheWayException(string path, Exception cause)
    : IOException($"a folder stands at {path}, where the save belongs", cause)
{
    public string Path => path;
}
