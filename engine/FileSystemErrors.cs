namespace Vesk.Engine;

/// <summary>The exceptions that tell of a file or folder the system would not let be used, as opposed to a fault in the game.</summary>
public static class FileSystemErrors
{
    public static bool IsFileSystemError(Exception error) => error is IOException or UnauthorizedAccessException;
}
