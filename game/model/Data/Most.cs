namespace Game.Data;

/// <summary>
/// The largest numbers that designer data may hold, each far above any value shipped. A count sizes loops and what is
/// made for it at the start, and the game adds levels, costs and prices up in whole numbers: within these bounds no
/// loop runs for long and no sum of a whole station, at every highest level, leaves the range of its number.
/// </summary>
public static class Most
{
    /// <summary>Files in a folder, such as rooms or trains, and entries in a list, such as a room's items. Shipped: 34.</summary>
    public const int Entries = 50;

    /// <summary>The highest level of an item, a platform or a technology. Shipped: 50.</summary>
    public const int Level = 1000;

    /// <summary>A train's levels, each a star on its card, where ten fit. Shipped: 5.</summary>
    public const int Stars = 10;

    /// <summary>Carriages of one train, which stand along a platform. Shipped: 5.</summary>
    public const int Carriages = 20;

    /// <summary>
    /// Energy or water that an item uses at its first level, and what each further level adds. With <see cref="Level"/>
    /// and <see cref="Entries"/>, a station of the most rooms with the most items uses about half a billion. Shipped: 10.
    /// </summary>
    public const int Utility = 100;

    /// <summary>
    /// Other things counted one by one: departures a day, seats, units in a bin, chests a day, draws in a chest,
    /// blueprints. Shipped: 30.
    /// </summary>
    public const int Count = 1000;

    /// <summary>A price in gems, or gems and rewards given at once. Shipped: 1,800,000.</summary>
    public const int Amount = 100_000_000;

    /// <summary>What a gem price rises by with each purchase, which may come once for every level of the tree. Shipped: 5.</summary>
    public const int Rise = 10_000;

    /// <summary>Seconds of a wait or a goal: a week. Shipped: 1,800.</summary>
    public const int Seconds = 7 * 24 * 3600;

    /// <summary>Hours of time away that a reward adds. Shipped: none.</summary>
    public const int Hours = 1000;

    /// <summary>The factor by which a price grows with each level. Shipped: 1.5.</summary>
    public const double Factor = 10;

    /// <summary>A price in money, a bonus or an income. Shipped: 2.3e12.</summary>
    public const double Figure = 1e30;

    /// <summary>Decimals shown of a figure. Shipped: 2.</summary>
    public const int Decimals = 6;
}
