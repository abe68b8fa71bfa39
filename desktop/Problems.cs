using Vesk.Desktop.Hosting;
using Vesk.Engine;

namespace Vesk.Desktop;

/// <summary>Says why the game stops: one line for what the player can mend, the whole trace for a fault of ours.</summary>
internal static class Problems
{
    public static void Report(Exception error) =>
        Console.Error.WriteLine(ForPlayer(error) ?? $"Vesk Station stopped because of an error: {error}");

    /// <summary>The line for a problem that the player can mend, or none for a fault of ours.</summary>
    public static string? ForPlayer(Exception error) => error switch
    {
        StartupException => $"Vesk Station cannot start: {error.Message}.",
        AssetException => $"Vesk Station cannot go on: {error.Message.ReplaceLineEndings(" ")}",
        // Short of memory, the runtime may also fail to load a library, which it says is not to be found.
        _ when MemoryLimit.Shortage(error is OutOfMemoryException ? "memory" : null) is { } shortage =>
            $"Vesk Station cannot go on: {shortage}.",
        _ => null,
    };
}
