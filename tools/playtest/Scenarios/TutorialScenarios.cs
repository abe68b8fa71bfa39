using Game.Tutorial.Guided;
using Vesk.Engine.UI;
using Vesk.Localization;

namespace Playtest.Scenarios;

/// <summary>The stationmaster and the hand.</summary>
internal static class TutorialScenarios
{
    public static IEnumerable<Scenario> All =>
    [
        new("tutorial-welcome", Stage.New, player => player.Wait(3)),
        new("tutorial-site", Stage.New, player => Until(player, () => player.Fingertip() is not null)),
        new("tutorial-item", Stage.New, player =>
            Until(player, () => player.Shown<Hand>() is [_] && player.Game.Business.Rooms.GetItem(106)?.IsOpen == true)),
        new("tutorial-build", Stage.New, player => UntilHandOn(player, Says("build.start"))),
        new("tutorial-timetable", Stage.New, player => UntilHandOn(player, Says("hud.timetable"))),
        new("tutorial-departure", Stage.New, player => UntilHandOn(player, "10:00")),
        new("tutorial-add-train", Stage.New, player => UntilHandOn(player, Says("timetable.add"))),
        new("tutorial-missions", Stage.New, player => UntilHandOn(player, Says("hud.missions"))),
    ];

    /// <summary>Follows the tutorial until its hand points at something that reads <paramref name="caption"/>.</summary>
    private static void UntilHandOn(Player player, string caption) => Until(player, () =>
        player.Shown<Hand>() is [{ Target: { } target }] && target.FindAll<Text>().Exists(text => text.IsRunning && text.PlainValue == caption));

    /// <summary>A caption in the language that the game shows, so that the pictures of every language find their step.</summary>
    private static string Says(string key) => Localization.Instance.GetValue(key);

    private static void Until(Player player, Func<bool> condition)
    {
        while (!condition() && player.TakeTutorialStep())
        {
        }
    }
}
