namespace Vesk.Analytics;

/// <summary>Where the game names what the player did.</summary>
public static class AnalyticsService
{
    /// <summary>Does nothing on purpose: the game records and sends nothing about its players.</summary>
    public static void Track(string eventName) { }
}
