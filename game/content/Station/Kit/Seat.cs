namespace Game.Content.Station;

/// <summary>Where a visitor's hips rest, and the open floor from which it sits down and gets up.</summary>
public sealed record Seat(Spot At, Spot Approach)
{
    /// <summary>Room enough that each in a row running away from the camera still shows on their own.</summary>
    public const float Width = 0.9f;

    public static Seat FromFront(Spot at) => new(at, at.Step(0.8f));

    /// <summary>Seats side by side about the origin.</summary>
    public static Seat[] Row(int count, float width = Width) =>
        [.. Enumerable.Range(0, count).Select(i => FromFront(((i - ((count - 1) / 2f)) * width, 0)))];

    /// <summary>Two chairs across a table, east and west of it, both taken from the north.</summary>
    public static Seat[] FaceToFace(float fromMiddle) =>
    [
        new((fromMiddle, 0, Facing.West), (fromMiddle, -0.95f, Facing.West)),
        new((-fromMiddle, 0, Facing.East), (-fromMiddle, -0.95f, Facing.East)),
    ];
}
