using Game.Content.Interface;
using Game.Content.Interface.Boot;
using Game.Core;
using Game.Core.Saving;
using Game.Data;
using Game.Handlers;
using Game.Rewards;
using Preloading;
using Vesk;
using Vesk.Common;
using Vesk.Engine;
using Vesk.Engine.UI;
using Vesk.Localization;
using Vesk.Notifications;
using Vesk.Services;
using Vesk.Settings;
using Vesk.Time.Timer;
using Vesk.Tools;
using Vesk.UI.Windows;
using Vesk.UI.Windows.Animations;
using static Game.Content.Interface.Kit;

namespace Game.Content.Scenes;

/// <summary>The first scene: the services that last the whole run, and the window shown while the game loads.</summary>
public static class BootScene
{
    private static readonly NotificationData[] Reminders =
    [
        new("game.title", "notification.earnings", new(Hours: 1)),
        new("game.title", "notification.missions", new(Days: 1)),
    ];

    /// <summary>What the game aims for: the frame loop draws no faster.</summary>
    private const int FrameRate = 60;

    public static void Build(SceneObject root)
    {
        var services = root.AddChild("Services", new DontDestroyOnLoad());
        var gameInfo = AddGameState(services, DesignerData.Current);
        var saveLoad = services.Add(new SaveLoad(services.Add(new PlatformServices()), gameInfo));
        services.Add(new SavingGame(gameInfo, saveLoad) { WaitsForGameScene = true });
        services.Add(new Notification(Reminders));
        root.AddChild("Preload", new FPSInstaller(FrameRate), new Preload(AddBootWindow(root)));
    }

    /// <summary>Adds the game state with all that it needs to run, but nothing that loads or saves it.</summary>
    public static GameInfo AddGameState(SceneObject services, DesignerData data)
    {
        services.Add(new GameSettings());
        services.Add(new Localization(services.Add(new MobileLanguageDeterminant()))
        {
            FilledValues = key => DesignerData.Current.FilledValues.TryGetValue(key, out var count) ? count : null,
        });
        services.Add(new TimerTicker());
        services.Add(new PauseGame());
        services.Add(new WindowActivity());
        var gameInfo = services.Add(new GameInfo(data));
        services.Add(new RewardAccrual(gameInfo));
        services.Add(new ManagersHandler());
        services.Add(new TemporaryMoneyBonusHandler());
        services.Add(new TechnologiesHandler());
        return gameInfo;
    }

    private static PreloadWindow AddBootWindow(SceneObject root)
    {
        var canvas = root.AddCanvas(Layer.Boot);
        canvas.Add(new DontDestroyOnLoad());
        var picture = BootPicture.Build();
        var curtain = Make(new Panel { Color = Theme.Plain.WithAlpha(0) }).Stretched();
        var blocker = Make(new Panel { Color = Color.Clear }).Stretched();
        var group = Make(new CanvasGroup()).Stretched().With(picture, curtain, BootPicture.Captions(), blocker);
        canvas.AddChild(group.Object).Add(new EmergenceWindowAnimation(group, blocker.Object));
        var window = group.Object.Add(new PreloadWindow(curtain, canvas));

        // The picture would show through the curtain as the two fade away.
        window.Closing += _ => picture.SetActive(false);
        return window;
    }
}
