namespace Vesk.Common;

/// <summary>How rare a collectable is.</summary>
public enum RareType
{
    Null,
    Common,
    Uncommon,
    Rare,
    Epic,
    Legendary,
    Mythical,
}
