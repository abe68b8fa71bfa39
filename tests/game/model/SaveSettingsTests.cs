/*
 * Starts the game on cipher settings that it refuses and checks that the start fails with the
 * setting's name, ends with exit code 1 and leaves the save as it was.
 */
using Game.Core;
using Game.Core.Saving;
using Game.Data;
using Tests.Core;
using Vesk.Engine;
using Vesk.Engine.Hosting;
using Vesk.Services;

namespace Tests.Model;

public sealed class SaveSettingsTests
{
    [Fact]
    public void Wrong_cipher_settings_stop_the_start_at_once_by_name_and_leave_the_save_alone()
    {
        using var assets = new TestAssets();
        assets.Write("settings", """{"SaveStore": {"password": "", "SaltKey": "", "VIKey": ""}}""");
        using var host = new HeadlessHost { AssetFolder = assets.Folder };
        var save = Path.Combine(host.DataFolder, LocalSaveLoad.FileName);
        File.WriteAllText(save, "a save made with the right settings");
        // Designer data comes from the assets beside the tests, because the host's own asset
        // folder holds nothing but the settings written above.
        var game = new GameInfo(new DesignerData(new Assets(Path.Combine(AppContext.BaseDirectory, "assets"))));
        var services = new PlatformServices();
        var saveLoad = new SaveLoad(services, game);

        host.Start(root => root.AddChild("Game", game, services, saveLoad, new SavingGame(game, saveLoad)));

        // Before the first frame, so well before the wait for the cloud.
        Assert.Contains("settings.json: SaveStore.password", host.FatalError, StringComparison.Ordinal);
        host.Run(30);
        host.App.Quit();
        Assert.Equal(1, host.App.ExitCode);
        // The full listing also rules out a backup or a damaged copy made from a save that the
        // wrong settings could not read.
        Assert.Equal([save], Directory.GetFiles(host.DataFolder));
        Assert.Equal("a save made with the right settings", File.ReadAllText(save));
    }
}
