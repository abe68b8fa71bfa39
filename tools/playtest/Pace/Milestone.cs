namespace Playtest.Pace;

/// <summary>A figure of a game's pace, with the bounds that it should keep. It has no time until it is reached.</summary>
public sealed record Milestone(string Name, TimeSpan? Time, TimeSpan Least, TimeSpan Most)
{
    public bool Holds => Time >= Least && Time <= Most;

    /// <summary>Those that the first hour and a half decides.</summary>
    public static Milestone[] Early(Diary diary) =>
    [
        new("longest wait in the first 10 minutes", diary.LongestWait(Minutes(10)), default, Minutes(0.5)),
        new("longest wait in the first hour", diary.LongestWait(Minutes(60)), default, Minutes(2)),
        new("first train, after the tutorial", diary["first train 1"] - diary["tutorial"], default, Minutes(5)),
        new("first technology", diary["first technology"], default, Minutes(30)),
        new("fourth train", diary["fourth train"], default, Minutes(30)),
        new("second platform", diary["platform 2"], Minutes(45), Minutes(90)),
    ];

    public static Milestone[] All(Diary diary) =>
    [
        .. Early(diary),
        new("every room and platform", diary["all built"], TimeSpan.FromHours(6), TimeSpan.FromHours(12)),
    ];

    private static TimeSpan Minutes(double minutes) => TimeSpan.FromMinutes(minutes);
}
