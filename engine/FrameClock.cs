namespace Vesk.Engine;

/// <summary>Game time: it moves only with frames, so it stands still in the background.</summary>
public sealed class FrameClock
{
    /// <summary>A world minute lasts a second, and a stall must never skip one.</summary>
    public const float MaxDelta = 0.25f;

    /// <summary>Seconds that the current frame covers.</summary>
    public float Delta { get; private set; }

    /// <summary>Seconds since the run began.</summary>
    public double Now { get; private set; }

    public long FrameCount { get; private set; }

    internal void Advance(float elapsedSeconds)
    {
        Delta = Math.Clamp(elapsedSeconds, 0, MaxDelta);
        Now += Delta;
        FrameCount++;
    }
}
