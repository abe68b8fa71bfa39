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
        /// <summary>Every write goes to the device that is always full, which only Linux has.</summary>
        DiskFull,

        /// <summary>No file can be created, as folders have taken the names.</summary>
        Unwritable,
    }

    /// <summary>Returns the warnings given during <paramref name="seconds"/> of play, a pause and a quit.</summary>
    /// <exception cref="SurvivalException">The game stopped, kept quiet or harmed the old save.</exception>
    public static IReadOnlyList<string> Try(Obstacle obstacle, float seconds)
    {
        using var game = new GameSession { Host = new HeadlessHost { FrameTime = 0.1f } };
        var host = game.Host;
        StagedGames.Write(host, StagedGames.Record(host, Stage.Mid));
        var oldSaves = Directory.GetFiles(host.DataFolder).ToDictionary(file => file, File.ReadAllText);
        var obstacles = oldSaves.Keys.Select(file => Place(obstacle, file + ".tmp")).ToList();

        var money = game.Start().Currency.Money.Value;
        host.Run(seconds);
        game.App.SetPaused(true);
        game.App.SetPaused(false);
        ThrowUnless(!game.App.HasQuit && game.Currency.Money.Value > money, "The game did not go on.");
        ThrowUnless(host.Warnings.Any(warning => warning.Contains(LocalSaveLoad.FileName)), "The game gave no warning.");
        game.Quit();
        ThrowUnless(game.App.ExitCode != 0, "A quit without a save passed for a success.");
        ThrowUnless(oldSaves.All(save => File.ReadAllText(save.Key) == save.Value), "The old save was harmed.");

        game.Start().Currency.Gems.Set(1);
        host.Run(20);
        obstacles.ForEach(inTheWay => inTheWay.Delete());
        host.Run(20);
        ThrowUnless(game.Start().Currency.Gems.Value == 1, "Saving did not resume once the way was clear.");
        return [.. host.Warnings];
    }

    private static FileSystemInfo Place(Obstacle obstacle, string path) =>
        obstacle == Obstacle.DiskFull ? File.CreateSymbolicLink(path, "/dev/full") : Directory.CreateDirectory(path);
}
