using Vesk.Engine;

namespace Game.Content.Models.People;

/// <summary>What one kind of person wears and carries.</summary>
public sealed record Outfit(Color Skin, Color Hair, Color Top, Color Trousers)
{
    public Haircut Haircut { get; init; }

    public Hat Hat { get; init; }

    public Luggage Luggage { get; init; }

    /// <summary>The colour of the hat and the luggage.</summary>
    public Color Accent { get; init; } = Color.White;

    public Color? Skirt { get; init; }

    public Color? Apron { get; init; }

    public Color? Tie { get; init; }
}

/// <summary>How a person wears their hair.</summary>
public enum Haircut
{
    Short,
    Long,
    Bun,
}

/// <summary>What a person has on their head.</summary>
public enum Hat
{
    None,
    Cap,
    Brimmed,
    Peaked,
    Toque,
}

/// <summary>What a person carries.</summary>
public enum Luggage
{
    None,
    Briefcase,
    Backpack,
    Trolley,
}
