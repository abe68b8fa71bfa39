namespace Vesk.Common.Extensions;

/// <summary>The midnights at which the next day, week and month begin.</summary>
public static class DateTimeExtension
{
    public static DateTime NextDay(this DateTime dateTime) => dateTime.Date.AddDays(1);

    /// <summary>A week begins on Monday.</summary>
    public static DateTime NextWeek(this DateTime dateTime) =>
        dateTime.Date.AddDays(dateTime.DayOfWeek == DayOfWeek.Sunday ? 1 : 8 - (int)dateTime.DayOfWeek);

    public static DateTime NextMonth(this DateTime dateTime) => dateTime.Date.AddDays(1 - dateTime.Day).AddMonths(1);
}
