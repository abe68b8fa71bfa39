/*
 * Lists the screens of the HUD and the settings, each as a stage to start from and the waits or
 * presses that lead there.
 */
using Vesk.Localization;

namespace Playtest.Scenarios;

/// <summary>The HUD and the settings.</summary>
internal static class HudScenarios
{
    /// <summary>
    /// The payout scenario lets the game run for up to 400 seconds, until the ticket payout's
    /// caption is among the words shown.
    /// </summary>
    public static IEnumerable<Scenario> All =>
    [
        new("hud-new", Stage.New, player => player.Wait(1)),
        new("hud-full", Stage.Full, player => player.Wait(1)),
        new("hud-payouts", Stage.Mid, player =>
            player.WaitUntil(() => player.Reads().Contains(Localization.Instance.GetValue("hud.payout.tickets")), 400)),
        new("settings", Stage.Mid, player => player.Press("hud.settings")),
        new("settings-language", Stage.Mid, player => player.Press("hud.settings").Press("settings.choose")),
        new("settings-cloud", Stage.Mid, player => player.Press("hud.settings").Press("settings.connect").Wait(5.5f)),
    ];
}
