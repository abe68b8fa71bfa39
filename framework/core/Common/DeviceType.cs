namespace Vesk.Common;

/// <summary>The kinds of machine that a game runs on.</summary>
public enum DeviceType
{
    Null,
    PC,
    Android,
    IOS,
}
