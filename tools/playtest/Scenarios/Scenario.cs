using Game.Core;

namespace Playtest.Scenarios;

/// <summary>A way from a staged game to a screen worth looking at.</summary>
/// <param name="Prepare">Changes the staged game before it is saved and started.</param>
public sealed record Scenario(string Name, Stage Stage, Action<Player> Play, Action<GameInfo>? Prepare = null)
{
    public static IReadOnlyList<Scenario> All { get; } =
    [
        .. StationScenarios.All,
        .. HudScenarios.All,
        .. PlanningScenarios.All,
        .. StoreScenarios.All,
        .. RoomScenarios.All,
        .. TutorialScenarios.All,
    ];

    /// <summary>The window that the game opens with, an upright phone, and the two screens that are only 600 high.</summary>
    public static IReadOnlyList<(int Width, int Height)> Screens { get; } = [(1280, 800), (450, 975), (900, 600), (1024, 600)];

    public void PlayIn(GameSession game) => Play(new Player(game.Start(Stage, Prepare)));
}
