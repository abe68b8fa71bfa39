namespace Vesk.Localization;

/// <summary>The languages on offer, with the numbers that saves know them by.</summary>
public enum Languages
{
    English = 10,
    German = 15,
    Portuguese = 28,
    Russian = 30,
    Spanish = 34,
    Indonesian = 20,
    French = 14,
    Polish = 27,
    Turkish = 37,
    Italian = 21,
}
