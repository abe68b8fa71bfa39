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
    public void Wrong_cipher_settings_stop_the_start_instead_of_beginning_a_new_game()
    {
        using var assets = new TestAssets();
        assets.Write("settings", """{"SaveStore": {"password": "", "SaltKey": "", "VIKey": ""}}""");
        using var host = new HeadlessHost { AssetFolder = assets.Folder };
        var game = new GameInfo(new DesignerData(new Assets(Path.Combine(AppContext.BaseDirectory, "assets"))));
        var services = new PlatformServices();
        var saveLoad = new SaveLoad(services, game);

        var error = Assert.Throws<AssetException>(() =>
        {
            host.Start(root => root.AddChild("Game", game, services, saveLoad, new SavingGame(game, saveLoad)));
            host.Run(30);
        });
        Assert.Contains("SaveStore.password", error.Message);
        Assert.Empty(Directory.GetFiles(host.DataFolder));
    }
}
