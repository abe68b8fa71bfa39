using Game.CameraControl;
using Game.Core.Saving;
using Game.UI.Windows;
using Game.UI.Windows.Platforms;
using Game.UI.Windows.Room;
using Preloading;
using Vesk.Engine.Graphics;
using Vesk.Engine.UI;
using Vesk.Saving;
using Vesk.UI.Windows;
using static Playtest.Survival.SurvivalException;

namespace Playtest.Survival;

/// <summary>What must hold however the game has been treated. Each check throws a <see cref="SurvivalException"/>.</summary>
public static class Inspection
{
    private const int MostWindowsAtOnce = 10;

    public static void CheckBalances(this GameSession game)
    {
        var (currency, chests) = (game.Currency, game.Info.Purchases.TrainChests);
        ThrowUnless(currency.Money.Value is >= 0 and < double.PositiveInfinity, $"Money is {currency.Money.Value}.");
        ThrowUnless(currency.TechnologyPoints.Value is >= 0 and < double.PositiveInfinity, "Technology points are out of range.");
        ThrowUnless(currency.Gems.Value >= 0, "Gems are negative.");
        ThrowUnless(chests.FreeKeys.Value >= 0 && chests.FreeTrainChest.ChestsLeftCount >= 0, "Keys or chests are negative.");
        ThrowUnless(game.Business.Trains.All(train => train.Blueprints.Currency.Value >= 0), "Blueprints are negative.");
    }

    /// <summary>What the game would save now must not be taken for damage at the next start.</summary>
    public static void CheckRecord(this GameSession game) => ThrowUnless(
        SaveLoadDataConvertor.Decode(RecordJson.Write(game.Info.GetStateData()), isEncrypted: false) is not null,
        "The game would save a record that it cannot load.");

    /// <summary>Closes window after window with the back key; the station must then be the player's again.</summary>
    public static void CheckWayOut(this GameSession game)
    {
        var player = new Player(game).WaitUntil(() => game.App.Scenes.Find<PreloadWindow>() is null).FinishTutorial();
        var windows = game.App.Scenes.FindAll<Window>(includeInactive: true);
        for (var presses = 0; windows.Find(window => window.State != StateWindow.Close) is { } open; presses++)
        {
            ThrowUnless(presses < MostWindowsAtOnce, $"{open.GetType().Name} cannot be closed.");
            CheckShown(windows);
            player.Back();
        }

        CheckShown(windows);
        player.Wait(0.6f);

        // A pop-up may have come by itself meanwhile; the next inspection will see to it.
        if (!WindowActivity.Instance.HasActiveWindow)
        {
            var (ui, middle) = (game.App.Interface, game.App.Screen.Size / 2);
            ThrowUnless(ui.OnlyPressable is null && ui.HitTest(middle) is null, $"{ui.HitTest(middle)} covers the station.");
            ThrowUnless(game.Find<PanZoomController>().IsRunning, "The camera does not answer the player.");
            ThrowUnless(!game.Find<CameraMovement>().IsBlocked, "The camera is left blocked.");
        }
    }

    private static void CheckShown(List<Window> windows)
    {
        var open = windows.FindAll(window => window.State == StateWindow.Open);
        var names = string.Join(", ", open.Select(window => window.GetType().Name));
        ThrowUnless(open.TrueForAll(window => window.Object.IsLive), $"One of these is open but switched off: {names}.");
        ThrowUnless(
            open.Count(window => window is RoomWindow or RoomOpeningWindow or PlatformsWindow) <= 1,
            $"Two sheets are open at once: {names}.");

        // The list is in drawing order, and a window that gives way to another lies behind it.
        var front = windows.FindLast(window => window.Object.IsLive);
        ThrowUnless(front?.State != StateWindow.Close, $"{front?.GetType().Name} is closed but still there.");
        ThrowUnless(
            front?.State != StateWindow.Open || open.Exists(window => window.Object.Get<CanvasGroup>() is not { Alpha: < 0.99f }),
            $"None of these can be seen: {names}.");
    }
}
