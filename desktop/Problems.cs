using Vesk.Engine;

namespace Vesk.Desktop;

/// <summary>Says why the game stops: one line for what the player can mend, the whole trace for a fault of ours.</summary>
internal static class Problems
{
    public static void Report(Exception error) => Console.Error.WriteLine(error switch
    {
        StartupException => $"Vesk Station cannot start: {error.Message}.",
        AssetException => $"Vesk Station cannot go on: {error.Message.ReplaceLineEndings(" ")}",
        _ => $"Vesk Station stopped because of an error: {error}",
    });
}
