using Game.Core.World.Rooms;

namespace Playtest.Pace;

/// <summary>Something that a window sells for money.</summary>
/// <param name="Gain">What it adds to a minute's income, going by the figures in the windows.</param>
/// <param name="Deliver">What happens once it is paid for.</param>
internal sealed record Offer(string Name, double Price, double Gain, Action Deliver)
{
    public int Energy { get; init; }

    public int Water { get; init; }

    /// <summary>A room or its first furniture, a platform or a destination: worth saving for, whatever it earns.</summary>
    public bool IsNewGround { get; init; }

    /// <summary>Whether a story's mission waits for it.</summary>
    public bool IsAskedFor { get; init; }

    /// <summary>The room that it is or belongs to.</summary>
    public RoomState? Room { get; init; }

    /// <summary>The energy or water that it makes.</summary>
    public double Supply { get; init; }
}
