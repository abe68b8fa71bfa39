/*
 * Turns a number of seconds into a short text. ToString drops the fraction, splits the rest into
 * units and lets the format choose which to write, while GetStringTime is a shortcut to the
 * two-unit form. The unit suffixes come from one Suffixes object shared through the application,
 * so the text follows its localized values.
 */
using Vesk.Engine;
using Vesk.Localization.Localized;
using Vesk.ScientificNotation;

namespace Vesk.Time;

/// <summary>Writes seconds as short texts with the current language's unit suffixes.</summary>
public static class TimeConvertor
{
    private const int SecondsPerDay = 86400;
    private const int SecondsPerHour = 3600;
    private const int SecondsPerMinute = 60;
    private const string DayKey = "short.day";
    private const string HourKey = "short.hour";
    private const string MinuteKey = "short.minute";
    private const string SecondKey = "short.second";

    public static IEnumerable<string> TextKeys => [DayKey, HourKey, MinuteKey, SecondKey];

    private static Suffixes Short => Application.Current.Shared<Suffixes>();

    public static string GetStringTime(double seconds) => ToString((int)seconds, TimeFormat.TwoValuesWithText);

    public static string ToString(double seconds, TimeFormat format)
    {
        // Cuts toward zero, so 59.9 counts as 59; the rounded minutes and the guarded case below
        // work from the uncut seconds.
        var whole = (long)seconds;
        // Total hours run past a day, unlike the hours below: 90000 seconds are 1 day and 1 hour,
        // or 25 total hours.
        var (days, totalHours) = (whole / SecondsPerDay, whole / SecondsPerHour);
        var hours = whole % SecondsPerDay / SecondsPerHour;
        var (minutes, rest) = Math.DivRem(whole % SecondsPerHour, SecondsPerMinute);
        // The guarded case must come first, as the next one takes the same format from a minute
        // up. There 3725 seconds give 01 and 02 with their suffixes, and the 5 seconds are
        // dropped.
        return format switch
        {
            TimeFormat.UpToTwoValuesWithText when Math.Abs(seconds) < SecondsPerMinute =>
                seconds.ToScnString(2) + Short.Second.Value,
            TimeFormat.TwoValuesWithText or TimeFormat.UpToTwoValuesWithText =>
                days != 0 ? $"{Days(days)} : {Hours(hours)}"
                : hours != 0 ? $"{Hours(hours)} : {Minutes(minutes)}"
                : $"{Minutes(minutes)} : {Seconds(rest)}",
            TimeFormat.ThreeValuesWithText => days != 0
                ? $"{Days(days)} : {Hours(hours)} : {Minutes(minutes)}"
                : $"{Hours(hours)} : {Minutes(minutes)} : {Seconds(rest)}",
            TimeFormat.MinutesWithText => RoundedMinutes(seconds) + Short.Minute.Value,
            TimeFormat.OnlyHoursMinutes => $"{totalHours:D2}:{minutes:D2}",
            TimeFormat.HoursMinutesWithText => $"{Hours(totalHours)} : {Minutes(minutes)}",
            _ => RoundedMinutes(seconds),
        };
    }

    /// <summary>
    /// Halves go to the even minute: 90 and 150 seconds both give 2.
    /// </summary>
    private static string RoundedMinutes(double seconds) => $"{(long)Math.Round(seconds / SecondsPerMinute)}";

    private static string Days(long count) => $"{count}{Short.Day.Value}";

    private static string Hours(long count) => $"{count:D2}{Short.Hour.Value}";

    private static string Minutes(long count) => $"{count:D2}{Short.Minute.Value}";

    private static string Seconds(long count) => $"{count:D2}{Short.Second.Value}";

    private sealed class Suffixes
    {
        public LocalizedValue Day { get; } = new(DayKey);

        public LocalizedValue Hour { get; } = new(HourKey);

        public LocalizedValue Minute { get; } = new(MinuteKey);

        public LocalizedValue Second { get; } = new(SecondKey);
    }
}
