using Game.Tutorial.Guided;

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
    ];

    private static void Until(Player player, Func<bool> condition)
    {
        while (!condition() && player.TakeTutorialStep())
        {
        }
    }
}
