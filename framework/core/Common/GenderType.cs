namespace Vesk.Common;

/// <summary>A character's gender.</summary>
public enum GenderType
{
    Null,
    Male,
    Female,
}
