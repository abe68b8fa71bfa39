using Game.Content.Interface.Hud;
using Game.Content.Scenes;
using Vesk.Engine;
using Vesk.InAppPurchasing;
using Vesk.UI.Windows;

namespace Game.Content.Interface.Store;

/// <summary>Everything that is bought, or given to the player for stopping by.</summary>
public static class StoreInterface
{
    public static void Build(SceneObject windows, HudLayout hud, StartUp startUp)
    {
        windows.Add(new VeskIAPListener());
        windows.Add(new WindowOpener(
            new WindowData(StoreLayout.Build(windows, startUp), hud.Store),
            new WindowData(ManagersLayout.Build(windows, startUp), hud.Managers)));
        ChestResultLayout.Build(windows, startUp);
        GemsLayout.BuildShortfall(windows, startUp);
        OfflineEarningsLayout.Build(windows, startUp);
        RateLayout.Build(windows, startUp);

        hud.Offers.With(DoubleIncomeLayout.Build(windows, startUp), GiftLayout.Build(windows, startUp));
        startUp.AtOnce(windows.Add(new ShownAfterTutorial(hud.Offers.Object)));
    }
}
