using Game.Core.Saving;
using Vesk.Engine.Hosting;
using static Playtest.Survival.SurvivalException;

namespace Playtest.Survival;

/// <summary>Plays on while no save can be written. Permissions are not used, as they do not stop root.</summary>
public static class BlockedFolder
{
    /// <summary>Why writing fails.</summary>
    public enum Obstacle
    {
        /// <summary>Folders have taken the saves' names once the game has read them.</summary>
        InTheWay,

        /// <summary>The host finds that nothing can be made in the folder, as the lock's check does on a read-only disk.</summary>
        Unwritable,
    }

    /// <summary>Returns the warnings given during <paramref name="seconds"/> of play, a pause and a quit.</summary>
    /// <exception cref="SurvivalException">The game stopped, kept quiet or harmed the old save.</exception>
    public static IReadOnlyList<string> Try(Obstacle obstacle, float seconds)
    {
        using var game = new GameSession { Host = new HeadlessHost { FrameTime = 0.1f } };
        var host = game.Host;
        StagedGames.Write(host, StagedGames.Record(host, Stage.Mid));
        var saves = Directory.GetFiles(host.DataFolder).ToDictionary(file => file, File.ReadAllText);

        // Put up once the game has read its saves, as a start moves a folder at a save's name aside for damaged.
        var money = game.Start().Currency.Money.Value;
        var obstacles = saves.Keys.Select(file => Place(host, obstacle, file)).ToList();
        host.Run(seconds);
        game.App.SetPaused(true);
        game.App.SetPaused(false);
        ThrowUnless(!game.App.HasQuit && game.Currency.Money.Value > money, "The game did not go on.");
        ThrowUnless(host.Warnings.Any(warning => warning.Contains(LocalSaveLoad.FileName)), "The game gave no warning.");
        game.Quit();
        ThrowUnless(game.App.ExitCode != 0, "A quit without a save passed for a success.");
        obstacles.ForEach(clear => clear());
        ThrowUnless(saves.All(save => File.ReadAllText(save.Key) == save.Value), "The old save was harmed.");

        game.Start().Currency.Gems.Set(1);
        obstacles = [.. saves.Keys.Select(file => Place(host, obstacle, file))];
        host.Run(20);
        obstacles.ForEach(clear => clear());
        host.Run(20);
        ThrowUnless(game.Start().Currency.Gems.Value == 1, "Saving did not resume once the way was clear.");
        return [.. host.Warnings];
    }

    /// <summary>Puts the obstacle up, and returns what takes it away and puts back what it moved.</summary>
    private static Action Place(HeadlessHost host, Obstacle obstacle, string save)
    {
        if (obstacle == Obstacle.Unwritable)
        {
            host.DataFolderAccess = DataFolderAccess.CannotWrite;
            return () => host.DataFolderAccess = DataFolderAccess.Own;
        }

        var kept = save + ".old";
        File.Move(save, kept);
        Directory.CreateDirectory(save);
        return () =>
        {
            Directory.Delete(save);
            File.Move(kept, save);
        };
    }
}
