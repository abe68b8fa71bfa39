/*
 * Runs KillInSave on a mid-stage KilledGame and asserts nothing itself, so it fails only by an
 * exception.
 */
using Playtest;
using Playtest.Survival;

namespace Tests.Desktop;

public sealed class KillTests
{
    [Fact]
    public void The_executable_killed_as_it_saves_leaves_a_whole_save_behind()
    {
        using var game = new KilledGame(Stage.Mid);
        game.KillInSave(1);
    }
}
