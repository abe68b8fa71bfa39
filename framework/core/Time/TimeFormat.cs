namespace Vesk.Time;

/// <summary>The ways to write a duration.</summary>
public enum TimeFormat
{
    OnlyMinutes,
    TwoValuesWithText,
    ThreeValuesWithText,
    MinutesWithText,
    UpToTwoValuesWithText,
    OnlyHoursMinutes,
    HoursMinutesWithText,
}
