namespace Vesk.Engine.UI;

/// <summary>Where something sits in more room than it needs. The start is the left or the top.</summary>
public enum Align
{
    Start,
    Center,
    End,

    /// <summary>Fills the room, unless its size is fixed or limited; then it is centred.</summary>
    Stretch,
}

/// <summary>The arithmetic behind <see cref="Align"/>.</summary>
public static class AlignShares
{
    /// <summary>The share of the spare room that comes before the content.</summary>
    public static float Share(this Align align) => align switch
    {
        Align.Start => 0,
        Align.End => 1,
        _ => 0.5f,
    };
}
