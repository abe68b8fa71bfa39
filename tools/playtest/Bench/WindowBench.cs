/*
 * Opens the listed windows one after another in a single full station and compares the frames from
 * each opening on with the median of a short rest just before it. A handler on the host's steps
 * notes the frame in which a window becomes active, which separates those frames from the ones
 * spent getting there. Each window is closed again before the next turn.
 */
using Vesk.UI.Windows;

namespace Playtest.Bench;

/// <summary>Opens each window of the full station for the first time, and times the frames from then on.</summary>
internal static class WindowBench
{
    private static readonly (string Name, Func<Player, Player> Open)[] Windows =
    [
        ("timetable", player => player.Press("hud.timetable")),
        ("trains", player => player.Press("hud.trains")),
        ("destinations", player => player.Press("hud.destinations")),
        ("research", player => player.Press("hud.technologies")),
        ("missions", player => player.Press("hud.missions")),
        ("store", player => player.Press("hud.store")),
        ("managers", player => player.Press("hud.managers")),
        ("settings", player => player.Press("hud.settings")),
        ("ticket hall", player => player.TapRoom(102)),
        ("restaurant", player => player.TapRoom(111)),
        ("platforms", player => player.TapPlatforms()),
    ];

    public static void Measure()
    {
        using var drawn = new DrawnGame(Stage.Full);
        var (game, player) = (drawn.Game, new Player(drawn.Game));
        long? openedIn = null;
        // Keeps the first frame with an active window and ignores later ones until openedIn is set
        // back to null.
        game.Host.Stepped += () => openedIn ??= WindowActivity.Instance.HasActiveWindow ? game.App.Time.FrameCount : null;
        foreach (var (name, open) in Windows)
        {
            var resting = drawn.Rest(0.5f).ConvertAll(frame => frame.Milliseconds);
            var ordinary = resting.Median();
            openedIn = null;
            // Time plays the whole opening before the filter reads openedIn, so the frame is known
            // by then: if it is 900, frames 900 and later stay. If no window opened, the
            // comparison with null keeps nothing and times[0] throws.
            var times = drawn.Time(() => open(player)).Where(frame => frame.Number >= openedIn)
                .Select(frame => frame.Milliseconds).ToList();
            Figures.AtMost(name, times[0] / ordinary, 2, "times", $"{times[0]:0} and {ordinary:0.0} ms");

            // Other work on the machine stalls a frame now and then; the worst at rest tells how much.
            var remark = $"{times.Max():0} ms of {times.Count} frames; at rest worst {resting.Max():0} ms";
            Figures.AtMost($"{name}, worst frame as it opens", times.Max() / ordinary, 2, "times", remark);
            // A window still active on the next turn would set openedIn at the first frame
            // stepped, before the next one had opened.
            drawn.Time(() => player.Back());
        }
    }
}
