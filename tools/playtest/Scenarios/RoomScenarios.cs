/*
 * Leads to the sheets of rooms and platforms by tapping them in the station, then pressing tabs
 * and buttons inside. Each entry that starts from a new game skips the tutorial first, either
 * directly or through UseUpEnergy.
 */
using Game.Core;
using Game.Core.World.Rooms.Data;
using Vesk.Purchased.Condition;
using static Playtest.StagedGames;

namespace Playtest.Scenarios;

/// <summary>The sheets that a tap on the station opens.</summary>
internal static class RoomScenarios
{
    private const int Security = RoomConfig.SecurityId;
    /// <summary>
    /// These ids serve to tap a room and to index Business.Rooms, so they must agree with the ids
    /// in the game's room data.
    /// </summary>
    private const int PowerHouse = 104;
    private const int Cafe = 106;
    private const int Gallery = 110;
    private const int Restaurant = 111;
    private const int Kiosk = 114;

    /// <summary>
    /// Prepare receives only the game, so room-top-level wraps LevelToTheTop in a lambda to supply
    /// the room as well.
    /// </summary>
    public static IEnumerable<Scenario> All =>
    [
        new("room-early", Stage.New, player => player.TapRoom(RoomConfig.TicketHallId), SkipTutorial),
        new("room-item", Stage.Mid, player => player.TapRoom(Cafe).Pick(player.Game.Business.Rooms[Cafe].Items[2])),
        new("room-short-of-energy", Stage.New, player => player.TapRoom(Security), UseUpEnergy),
        new("room-top-level", Stage.Full, player => player.TapRoom(Gallery), game => LevelToTheTop(game, Gallery)),
        new("room-bonuses", Stage.Mid, player => player.TapRoom(Kiosk).Press("room.tab.bonuses")),
        new("room-bonuses-locked", Stage.New, player => player.TapRoom(Security).Press("room.tab.bonuses"), SkipTutorial),
        new("room-bonus-unmet", Stage.New, player => player.TapRoom(Security).Press("room.tab.bonuses").Press<ConditionDoubleBuyButton>(), SkipTutorial),
        new("room-no-bonuses", Stage.Mid, player => player.TapRoom(PowerHouse).Press("room.tab.bonuses")),
        new("build-ready", Stage.New, player => player.TapRoom(Cafe), SkipTutorial),
        new("build-underway", Stage.New, player => player.TapRoom(Cafe).Press("build.start"), SkipTutorial),
        new("build-locked", Stage.New, player => player.TapRoom(Restaurant), UseUpEnergy),
        new("platforms", Stage.Mid, player => player.TapPlatforms()),
        new("platforms-locked", Stage.New, player => player.TapPlatforms().Press("platform.2"), UseUpEnergy),
    ];

    /// <summary>
    /// Brings the shortage about by raising the ticket hall to the top, without touching the energy
    /// itself. It includes SkipTutorial because a scenario has only one Prepare step.
    /// </summary>
    private static void UseUpEnergy(GameInfo game)
    {
        SkipTutorial(game);
        LevelToTheTop(game, RoomConfig.TicketHallId);
    }

    /// <summary>
    /// Sets the level of the room itself, not of the items in it.
    /// </summary>
    private static void LevelToTheTop(GameInfo game, int roomId) =>
        game.World.Business.Rooms[roomId].Improvement.Upgradable.Level.Set(int.MaxValue);
}
