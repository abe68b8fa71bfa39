namespace Vesk.Engine;

/// <summary>What a routine waits for before its next step.</summary>
public readonly record struct Wait(float Duration, bool IsEndOfFrame)
{
    public static Wait NextFrame => default;

    /// <summary>The end of this frame, or of the next one when this one is already ending.</summary>
    public static Wait EndOfFrame => new(0, true);

    /// <summary>Seconds of game time, and at least until the next frame.</summary>
    public static Wait Seconds(float seconds) => new(seconds, false);
}
